/*
 * Checks two pieces of a collected card on their own, without an album around them: the relic face
 * and the progress bar with its upgrade arrow. Start runs in the constructor, so the tests can put
 * a prop on show at once and read its fields.
 */
namespace Scuffle.Game.Tests;

public sealed class CardFaceTests : PropsTest
{
    public CardFaceTests() => Start();

    /// <summary>
    /// A null guy stands for a relic that serves all, which shows the common mark in place of a
    /// guy's icon. For the others the icon is recognised by its sprite's name.
    /// </summary>
    [Theory]
    [InlineData(RelicName.SusBottle, null)]
    [InlineData(RelicName.FireBall, "2")]
    public void A_relic_card_names_the_guy_that_it_serves_or_marks_it_for_all(RelicName relic, string? guy)
    {
        var face = Show(Cards.Relic());
        var config = DataManager.Base.GetRelicSO(relic)!;

        face.Set(relic, 3, config);

        Assert.Equal(("3", config.icon, Skins.Tier(config.tier)), (face.levelTxt.Text, face.preview.Sprite, face.bgImg.Sprite));
        Assert.Equal((guy is null, guy is not null), (face.allObj.ActiveSelf, face.unitEffectIcon.ActiveSelf));
        if (guy is not null)
            Assert.Equal(guy, face.unitEffectIcon.Sprite?.Name);
    }

    [Fact]
    public void Enough_cards_pulse_the_arrow_once_however_often_they_are_shown()
    {
        var progress = Show(Cards.Progress());
        // Counted before the first Set, so that the pulse can be told apart from tweens that were
        // already running.
        int resting = Host.Runtime.TweenCount;

        progress.Set(5, 5);
        // A repeated Set must not start a second tween on the same arrow.
        progress.Set(5, 5);
        Host.Step();
        Assert.Equal(("5/5", 1f, true), (progress.progressTxt.Text, progress.progressFill.FillAmount, progress.upObj.IsActive));
        Assert.Equal(resting + 1, Host.Runtime.TweenCount);
        Host.Advance(0.15f);
        Assert.InRange(progress.upObj.LocalScale.X, 1.05f, 1.15f);

        progress.Set(2, 5);
        Host.Step();
        Assert.Equal(("2/5", 0.4f, false), (progress.progressTxt.Text, progress.progressFill.FillAmount, progress.upObj.IsActive));
        // Hiding the arrow must also end its tween, or it would go on running unseen.
        Assert.Equal(resting, Host.Runtime.TweenCount);

        // 9 of 5 is enough to raise the arrow, so SetMax has to take it down again.
        progress.Set(9, 5);
        progress.SetMax();
        Assert.Equal(("MAX", 1f, false), (progress.progressTxt.Text, progress.progressFill.FillAmount, progress.upObj.IsActive));
    }
}
