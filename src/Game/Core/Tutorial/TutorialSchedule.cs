/// <summary>When each tutorial falls due.</summary>
public static class TutorialSchedule
{
    public const int ShopLevel = 3;

    private const int UpgradeLevel = 3;
    private const int SquadLevel = 6;

    extension(TutorialID tutorial)
    {
        /// <summary>The player has come far enough for it, and has not done it.</summary>
        public bool IsDue =>
            DataManager.Save.Level.levelId >= FirstLevelOf(tutorial) && !DataManager.Save.Tut.IsTutDone(tutorial);
    }

    private static int FirstLevelOf(TutorialID tutorial) => tutorial switch
    {
        TutorialID.Tut_Shop => ShopLevel,
        TutorialID.Tut_Select_Unit_Upgrade or TutorialID.Tut_Upgrade => UpgradeLevel,
        TutorialID.Tut_Squad => SquadLevel,
        _ => 0,
    };
}
