internal static class CameraRig
{
    /// <summary>World units for each unit that the rig travels. Geared down, or the deck view would lose the enemies.</summary>
    private const float Gearing = 0.07f;

    /// <summary>What the fields' scenery covers.</summary>
    private static readonly Rect Farm = new(-24, -42, 48, 73);

    /// <summary>Stand, rig, mount and camera: each is moved by one thing only.</summary>
    public static SceneObject Build(out CameraController controller)
    {
        var camera = new Camera("Main camera") { Background = Swatch.Dark.Lip }
            .With(new ShakePlayer { Strength = new(0.1f, 0.16f), Duration = 0.22f }.Keep(out var shake));
        var framing = new GroupFraming { Camera = camera, Padding = new(2.2f, 6), Bounds = Farm };
        var stand = new CameraStand { framing = framing, topCover = 210 / 1920f, bottomCover = 900 / 1920f };
        controller = new CameraController
        {
            mainCam = camera,
            uiCam = new Camera("Interface camera") { IsScreenSpace = true },
            vfxCam = new Camera("Effects camera") { IsScreenSpace = true },
            cineCam = stand,
            groupFraming = framing,
            feedback = new CameraFeedback { cameraShakeFB = shake },
            zoomIn = new(8, 100),
            zoomOut = new(13.5f, 100),
        };

        return new SceneObject("Camera stand").Scaled(1, Gearing).With(
            stand,
            new SceneObject("Rig").With(
                controller,
                controller.feedback,
                controller.uiCam,
                controller.vfxCam,
                new SceneObject("Mount").Scaled(1, 1 / Gearing).With(framing, camera)));
    }
}
