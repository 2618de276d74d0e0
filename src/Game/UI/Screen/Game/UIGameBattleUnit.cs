/// <summary>One avatar of the fight intro.</summary>
public sealed class UIGameBattleUnit : Behaviour
{
    public required Image unitImg;

    public void Set(UnitType type, int id)
    {
        unitImg.Sprite = ResourceManager.Instance.LoadSprite("Avatar", $"{type}_{id}");
        unitImg.SetNativeSize();
    }
}
