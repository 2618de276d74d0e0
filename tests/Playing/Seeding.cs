namespace Scuffle.Playing;

public static class Seeding
{
    /// <summary>Marks every tutorial done but those named.</summary>
    public static void SkipTutorials(this DatasaveManager save, params TutorialID[] undone)
    {
        foreach (var tutorial in Enum.GetValues<TutorialID>())
            save.Tut.tutDict[tutorial] = !undone.Contains(tutorial);
    }
}
