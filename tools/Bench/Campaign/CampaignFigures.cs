/*
 * Boils the campaign survey down to single numbers for the bench. The figures share one survey,
 * which is played and printed when the first of them is evaluated and reused by the rest, so that
 * first one bears the whole cost.
 */
namespace Scuffle.Bench;

internal static class CampaignFigures
{
    /// <summary>
    /// Reading All does not start the survey, since its entries only hold delegates.
    /// </summary>
    private static readonly Lazy<CampaignSurvey> survey = new(() =>
    {
        var played = new CampaignSurvey();
        played.Print();
        return played;
    });

    public static Figure[] All =>
    [
        new("campaign-opening", "on levels 1 to 3", 0, "defeats", OpeningDefeats),
        new("campaign-tries", "the most that a level took", 5, "tries", () => Survey.Sensible.Max(run => run.MostTries)),
        new("campaign-hard", "the loss rate of Easy or Normal against that of Hard", 0.5, "x", LossesAgainstHard),
        new("campaign-lazy", "the furthest reached with no upgrade and no new deck", 14, "levels", FurthestLazyLevel),
        new("campaign-best", "the most on which one guy is the best buy", 19, "levels", MostLevelsOfOneGuy),
        new("campaign-useless", "who are a good buy on no level", 0, "guys", UselessGuys),
        new("campaign-length", "whose median fight is not 10 to 40 s", 0, "rows", RowsOfOddLength),
    ];

    private static CampaignSurvey Survey => survey.Value;

    private static double OpeningDefeats() => Survey.Attempts.Count(attempt => attempt is { Level: <= 3, Fight.IsWon: false });

    /// <summary>
    /// The worse of the two easier modes counts: loss rates of 0.1, 0.2 and 0.5 give 0.4.
    /// </summary>
    private static double LossesAgainstHard() =>
        Math.Max(Survey.LossRate(LevelMode.Easy), Survey.LossRate(LevelMode.Normal)) / Survey.LossRate(LevelMode.Hard);

    /// <summary>
    /// Takes the last attempt of each run, and of these the highest level, so one lucky seed sets
    /// the figure.
    /// </summary>
    private static double FurthestLazyLevel() => Survey.Lazy.Max(run => run.Attempts[^1].Level);

    private static double MostLevelsOfOneGuy() => CampaignSurvey.Guys.Max(guy => Survey.LevelsBestOn(guy).Count);

    private static double UselessGuys() => CampaignSurvey.Guys.Count(guy => Survey.LevelsGoodOn(guy) is []);

    /// <summary>
    /// Medians of exactly 10 or 40 seconds still pass.
    /// </summary>
    private static double RowsOfOddLength() => Survey.Rows.Count(row => CampaignSurvey.MedianSeconds(row) is < 10 or > 40);
}
