/// <summary>
/// Carries the rig and sizes its resting view, so that in any window the deck view shows the subject between the
/// deck panel and the top bar.
/// </summary>
public sealed class CameraStand : Behaviour
{
    public required GroupFraming framing;

    /// <summary>The shares of the reference height that the interface covers in the deck view.</summary>
    public required float topCover;

    public required float bottomCover;

    /// <summary>The orthographic size in a window of the reference shape, unless the subject needs more.</summary>
    public float LensSize { get; set; } = 17;

    public Rect Subject { get; set; }

    public void Fit()
    {
        float lens = Math.Max(LensSize, Subject.Height / 2 / (1 - topCover - bottomCover));

        // A taller window keeps the width, as the interface does.
        float referenceAspect = Canvas.ReferenceSize.X / Canvas.ReferenceSize.Y;
        framing.LensSize = lens * Math.Max(1, referenceAspect / Display.Aspect);

        float deckViewY = Subject.Max.Y + topCover * 2 * lens - framing.LensSize;
        Object.Position = new Vector2(0, deckViewY - CameraController.DeckY * Object.LocalScale.Y);
    }

    protected override void OnFrame() => Fit();
}
