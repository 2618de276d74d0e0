/*
 * Checks the timing of two passing effects, toasts and floating numbers, by advancing the host's
 * clock in steps and reading position and opacity between them. The steps add up, so changing one
 * shifts the moment of each later check in the same test.
 */
namespace Scuffle.Game.Tests;

public sealed class OverlayTests : ShellTest
{
    [Fact]
    public void Toasts_of_one_frame_rise_together_fade_soon_and_go_back_to_the_pool_later()
    {
        Start();
        UIManager.Extra.ShowToast("One");
        UIManager.Extra.ShowToast("Two");
        // Taken once and kept, so the later checks look at the same two items.
        var toasts = Scenes.FindAll<UIToastItem>();
        Assert.Equal(["One", "Two"], toasts.Select(toast => toast.messageTxt.Text));

        Host.Advance(0.74f);
        Assert.All(toasts, toast => Assert.Equal((1, 50), (toast.canvasGroup.Alpha, toast.rectToMove.Offset.Y), Near));

        // Now at 1.04 seconds: the toasts are invisible but still in the scene. They are gone by
        // 3.84 seconds, after the last advance.
        Host.Advance(0.3f);
        Assert.All(toasts, toast => Assert.Equal(0, toast.canvasGroup.Alpha, 0.01f));
        Assert.Equal(2, Scenes.FindAll<UIToastItem>().Count);

        Host.Advance(2.8f);
        Assert.Empty(Scenes.FindAll<UIToastItem>());
    }

    [Theory]
    [InlineData(false, "-25", 1, 0)]
    [InlineData(true, "+25", 0, 1)]
    public void A_floating_number_rises_and_fades_within_half_a_second_and_hides_after_two(
        bool isGain, string text, float red, float green)
    {
        Start();
        var number = Theme.FloatingNumber();
        number.Object.SetParent(UI.screenCanvas);
        int hidden = 0;
        number.OnHide = () => hidden++;

        if (isGain)
            number.ShowAddEffect(25);
        else
            number.Show(25);
        var colour = number.subAmountTxt.Color;
        Assert.Equal((text, red, green, 0f), (number.subAmountTxt.Text, colour.R, colour.G, colour.B));

        Host.Advance(0.55f);
        Assert.Equal((50, 0), (number.Object.LocalPosition.Y, number.canvasGroup.Alpha), Near);
        // Brings the total to 1.85 seconds, just short of hiding; the next 0.2 makes 2.05 and must
        // call OnHide exactly once.
        Host.Advance(1.3f);
        Assert.Equal(0, hidden);
        Host.Advance(0.2f);
        Assert.Equal(1, hidden);
    }

    /// <summary>
    /// Allows 0.05 on either number, since frame steps rarely land on exact values. It has no hash
    /// function, so it suits comparison but not hashed collections.
    /// </summary>
    private static IEqualityComparer<(float, float)> Near { get; } = EqualityComparer<(float, float)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < 0.05f && Math.Abs(a.Item2 - b.Item2) < 0.05f);
}
