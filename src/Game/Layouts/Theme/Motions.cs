/// <summary>Decorative movement. Each takes the object as it stands for its rest pose, so it comes last in a chain.</summary>
public static class Motions
{
    private const string ClipName = "motion";

    extension<T>(T node)
        where T : SceneObject
    {
        /// <summary>Plays the keys over and over.</summary>
        public T Looping(Keyed property, params Key[] keys) =>
            node.Playing(new Clip(ClipName, keys[^1].Time).Key(node, property, keys), loops: true);

        public T Spinning(float secondsPerTurn) => node.Looping(Keyed.Rotation, (0, 0), (secondsPerTurn, -360, Ease.Linear));

        /// <summary>Springs up each time that it is shown.</summary>
        public T PoppingIn(float from = 0.6f) => node.Playing(
            new Clip(ClipName, 0.25f)
                .Key(node, Keyed.Scale, (0, from), (0.25f, 1, Ease.OutBack))
                .Key(node, Keyed.Alpha, (0, 0), (0.1f, 1)),
            loops: false);

        public T FadingIn() => node.Playing(new Clip(ClipName, 0.2f).Key(node, Keyed.Alpha, (0, 0), (0.2f, 1)), loops: false);

        public T Playing(Clip clip, bool loops) =>
            node.With(new Animator(clip) { DefaultClip = clip.Name, LoopsDefault = loops });
    }
}
