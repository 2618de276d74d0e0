namespace Scuffle.Game.Tests;

public static class TutorialReports
{
    extension(HeadlessHost host)
    {
        /// <summary>The name in each completion that analytics has been sent, in order.</summary>
        public IEnumerable<string> ReportedTutorials =>
            host.Events("appsflyer").Where(line => line.StartsWith("af_tutorial_completion")).Select(line => line.Split('=')[^1]);
    }
}
