/*
 * Checks the battle camera's size and the list of units it frames, using the MainGame.Cam of an
 * open BattleHost.
 */
namespace Scuffle.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly BattleHost host = BattleHost.Open();

    private static CameraController Cam => MainGame.Cam;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBattleCameraFitsTheTunedWidthToTheWindow()
    {
        host.Resize(540, 960);
        DataManager.Config.GamePlayCamWidth = 10;
        Cam.SetupCamera();
        // Half the width of 10 is divided by the window's aspect, 540 / 960 = 0.5625, and then
        // scaled, giving about 15.8.
        Assert.Equal(5 / 0.5625f * 1.7777778f, Cam.MainCam.OrthographicSize, 0.001f);
    }

    [Fact]
    public void AUnitIsFramedOnceAndTheCloseUpGivesTheOthersBack()
    {
        var (dude, enemy) = (host.AddDude(new(0, -5)), host.AddEnemy(new(0, 5)));
        Cam.AddTargetSafe(dude.Object, 1, 0.5f);
        // Removing an object that was never framed must leave the list as it is.
        Cam.RemoveTarget(new SceneObject("Stranger"));
        SceneObject[] framed = [dude.Object, enemy.Object];
        Assert.Equal(framed, Cam.TargetGroup.Targets.Select(target => target.Object));

        Cam.OnFinishUnit(enemy.Object);
        Assert.Equal([enemy.Object], Cam.TargetGroup.Targets.Select(target => target.Object));
        Cam.OnFocusUnitActive();
        // The order is compared too, so the units must return in their former places.
        Assert.Equal(framed, Cam.TargetGroup.Targets.Select(target => target.Object));
    }
}
