/// <summary>
/// Makes a lesson due once levelId reaches 3, until it is done.
/// </summary>
internal static class UpgradeLessons
{
    private const int FirstLevel = 3;

    public static bool IsDue(TutorialID lesson) =>
        DataManager.Save.Level.levelId >= FirstLevel && !DataManager.Save.Tut.IsTutDone(lesson);
}
