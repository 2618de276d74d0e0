/// <summary>The global tuning.</summary>
public sealed class GameConfig : ConfigAsset
{
    /// <summary>The highest designed level; past it, levels are drawn at random.</summary>
    public int LevelMax = 20;
    public int MapMax = 2;
    public int LevelNextToHome = 4;
    public int LevelCoinReward = 20;
    public float LevelHardMultiplier = 1.5f;
    public float LevelBonusMultiplier = 3;

    public bool GamePlayShowHand;
    public float GamePlayCamSize = 30;
    public float GamePlayCamWidth = 10;
    public bool GamePlayShowTutorial = true;

    /// <summary>The spawn-count toggle shows above this level.</summary>
    public int GamePlayShowSpawnBtnAtLevel = 20;

    /// <summary>The first and the last level in which unspent meat brings up a hint.</summary>
    public IntPair GamePlayShowPopupUseMeatAtLevel = new(1, 15);
    public float GamePlayShowPopupUseMeatAtPercentLeft = 0.2f;

    public int UnitSpawnOnClick = 1;
    public List<int> UnitsFirstAppear = [];
    public int UnitDrawCardCost = 100;

    /// <summary>Offered on the premium background in the shop.</summary>
    public List<DudeVariant> SpecialUnits = [];
    public List<RelicName> RelicsUnlockByDefault = [];

    public int ResourceMaxHeart = 5;
    public int ResourceSecondAddHeart = 60;
    public int ResourceNotEnoughCoinReward = 500;

    public int HeartCoinCost = 10;
    public int HeartCoinAdd = 1;
    public int HeartAdsAdd = 3;

    /// <summary>How far the heart cap can be raised.</summary>
    public int HeartMax = 13;

    /// <summary>The coins-for-an-advertisement button shows above this level.</summary>
    public int CoinAdsShowAtLevel = 5;
    public int CoinAdsSecondCountDown = 300;
    public int CoinAdsReward = 750;

    public List<ShopRandomItemSave> ShopRandomItemsFirstTime = [];

    public int GoldRushSecondCooldown = 7200;
    public int GoldRushCappingTime = 1800;
    public int DailyRewardMaxDay = 7;
}
