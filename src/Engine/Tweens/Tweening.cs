namespace Scuffle.Engine;

/// <summary>Starts tweens. Each belongs to the element it is called on, and allocates nothing once the run is warm.</summary>
public static class Tweening
{
    extension(Element owner)
    {
        /// <summary>An empty sequence, to fill with <see cref="Tween.Append"/> and <see cref="Tween.Join"/>.</summary>
        public Tween Sequence() => new(Runtime.Current.Tweens.Start(owner, null, null, null, default, 0));

        public Tween TweenValue(float from, float to, float seconds, Action<float> show) =>
            new(Runtime.Current.Tweens.Start(owner, Channel.Callback, show, new Vector4(from), new Vector4(to), seconds));

        internal Tween TweenTo(Channel channel, Vector4 to, float seconds) =>
            new(Runtime.Current.Tweens.Start(owner, channel, owner, null, to, seconds));

        private Tween Swing(Channel channel, Vector2 strength, float seconds, Wobble wobble)
        {
            var track = Runtime.Current.Tweens.Start(owner, channel, owner, null, strength.AsVector4(), seconds);
            (track.Wobble, track.Ease) = (wobble, Ease.Linear);
            return new Tween(track);
        }
    }

    extension(SceneObject target)
    {
        public Tween MoveTo(Vector2 position, float seconds) => target.TweenTo(Channel.Position, position.AsVector4(), seconds);

        public Tween MoveLocalYTo(float y, float seconds) => target.TweenTo(Channel.LocalY, new Vector4(y), seconds);

        /// <summary>Moves <see cref="SceneObject.Offset"/>.</summary>
        public Tween SlideTo(Vector2 offset, float seconds) => target.TweenTo(Channel.Offset, offset.AsVector4(), seconds);

        public Tween SlideYTo(float y, float seconds) => target.TweenTo(Channel.OffsetY, new Vector4(y), seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) => target.TweenTo(Channel.Scale, scale.AsVector4(), seconds);

        /// <summary>Turns the whole way to that angle, past 360 degrees if need be.</summary>
        public Tween RotateTo(float degrees, float seconds) => target.TweenTo(Channel.Rotation, new Vector4(degrees), seconds);

        public Tween RotateShortestTo(float degrees, float seconds) =>
            target.RotateTo(target.LocalRotation + MathF.IEEERemainder(degrees - target.LocalRotation, 360), seconds);

        public Tween FadeTo(float alpha, float seconds) => target.TweenTo(Channel.Alpha, new Vector4(alpha), seconds);

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">From 0, where every swing is alike, to 180.</param>
        public Tween ShakeScale(Vector2 strength, float seconds, int vibrato, float randomness = 90, bool fadeOut = true) =>
            target.Swing(Channel.Scale, strength, seconds, Shake(seconds, vibrato, randomness, fadeOut));

        public Tween ShakeRotation(float degrees, float seconds, int vibrato, float randomness = 90, bool fadeOut = true) =>
            target.Swing(Channel.Rotation, new Vector2(degrees), seconds, Shake(seconds, vibrato, randomness, fadeOut));

        public Tween PunchScale(Vector2 punch, float seconds, int vibrato, float elasticity = 1) =>
            target.Swing(Channel.Scale, punch, seconds, new Wobble(Wobble.SwingsIn(seconds, vibrato), elasticity, 0, true, 0));
    }

    // Seeded by the frame and not by the dice: what is only seen must not change how a battle goes.
    private static Wobble Shake(float seconds, int vibrato, float randomness, bool fadeOut) =>
        new(Wobble.SwingsIn(seconds, vibrato), 1, randomness / 180, fadeOut, (uint)Time.Frame * 64);
}
