/*
 * Tests a single reward tile outside any popup. Take parses the text, gets a tile from RewardUtils
 * and sets it, which starts the count and the stamp; the tests then advance the time to chosen
 * moments and look at the amount and the scale. Start has to run first, because the tiles hang on
 * the canvas of the running UI.
 */
namespace Scuffle.Game.Tests;

public sealed class RewardWidgetTests : ShellTest
{
    private static readonly Vector2 Rest = Vector2.One;

    private static SceneObject Holder => UI.screenCanvas;

    [Fact]
    public void A_hard_reward_counts_up_from_the_plain_one_while_its_stamp_pops_in_late()
    {
        Start();
        var tile = Take("Resource_Coin_150", RewardMode.Hard);
        var stamp = tile.hardObj!;

        Host.Advance(0.05f);
        // The hard amount is 150 and the count starts from the plain 100, so after 0.05 seconds it
        // has barely moved.
        Assert.InRange(int.Parse(tile.amountTxt.Text), 100, 110);
        Host.Advance(0.9f);
        // At 0.95 seconds the stamp has no size yet, and at 1.35 it has its full one.
        Assert.Equal(Vector2.Zero, stamp.LocalScale);

        Host.Advance(0.4f);
        Assert.Equal("150", tile.amountTxt.Text);
        Assert.Equal(Rest, stamp.LocalScale);
        Assert.False(tile.bonusObj!.IsActive);
    }

    /// <summary>
    /// Going by the hard stamp above, 0.3 seconds is before the pop and 1.1 is in the middle of it.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.1f)]
    public void A_stamp_taken_back_in_the_middle_starts_from_nothing_and_settles_on_the_same_scale(float seconds)
    {
        Start();
        var tile = Take("Resource_Coin_300", RewardMode.Bonus);
        var stamp = tile.bonusObj!;
        Host.Advance(seconds);
        tile.Object.Despawn();

        var again = Take("Resource_Coin_300", RewardMode.Bonus);
        // Without the same tile coming back from the pool, the checks below would say nothing
        // about leftovers.
        Assert.Same(tile, again);
        Assert.Equal(Vector2.Zero, stamp.LocalScale);
        Host.Advance(1.5f);
        Assert.Equal(Rest, stamp.LocalScale);

        // Set without a mode hides the stamp and shows the full amount at once, with no count.
        again.Set(RewardUtils.GetRewards("Resource_Coin_300")[0]);
        Assert.Equal((false, Rest, "300"), (stamp.IsActive, stamp.LocalScale, again.amountTxt.Text));
    }

    [Fact]
    public void A_relic_shows_its_icon_alone_and_a_plain_reward_no_stamp()
    {
        Start();
        var relic = Take("Relic_FireBall_3", RewardMode.Hard);
        Assert.False(relic.amountTxt.IsActive);
        Assert.NotNull(relic.icon.Sprite);

        var guy = Take("Unit_Dude_3_2", RewardMode.None);
        Host.Advance(1.5f);
        Assert.Equal(("2", false), (guy.amountTxt.Text, guy.newObj!.IsActive));
    }

    private static UIRewardItem Take(string text, RewardMode mode)
    {
        var reward = RewardUtils.GetRewards(text)[0];
        var tile = RewardUtils.GetRewardItem(reward, Holder, "");
        tile.Set(reward, mode);
        return tile;
    }
}
