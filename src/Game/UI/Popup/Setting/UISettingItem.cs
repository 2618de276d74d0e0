/// <summary>An on and off switch.</summary>
public sealed class UISettingItem : Behaviour
{
    private const float SlideSeconds = 0.18f;

    public required Image toggleBGImg;
    public required Sprite toggleBGSprite_On;
    public required Sprite toggleBGSprite_Off;
    public required Image toggleImg;
    public required Sprite toggleSprite_On;
    public required Sprite toggleSprite_Off;
    public required SceneObject iconRT;

    /// <summary>Where the knob rests when off.</summary>
    public float xPos = -40;

    public void Set(bool isOn)
    {
        toggleImg.Sprite = isOn ? toggleSprite_On : toggleSprite_Off;
        toggleBGImg.Sprite = isOn ? toggleBGSprite_On : toggleBGSprite_Off;
        // A slide still running would pull the knob away from the place set next.
        iconRT.KillTweens();
        // The sides mirror each other: with -40, off rests at -40 and on at 40.
        iconRT.Offset = new Vector2(isOn ? -xPos : xPos, 0);
    }

    /// <summary>As <see cref="Set"/>, with the knob sliding over.</summary>
    public void Flip(bool isOn)
    {
        // Set knows the end position, so the knob jumps there, the spot is read, and the knob is
        // put back to slide. Starting from the current offset lets a quick second tap turn it
        // round in mid-slide.
        var from = iconRT.Offset;
        Set(isOn);
        var to = iconRT.Offset;
        iconRT.Offset = from;
        // Unscaled, so that the knob moves even while game time is stopped.
        iconRT.SlideTo(to, SlideSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
