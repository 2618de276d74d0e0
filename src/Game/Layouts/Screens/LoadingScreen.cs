internal static class LoadingScreen
{
    public static SceneObject Build()
    {
        var style = new TextStyle(48, Color.White);
        return new Canvas(default).With(
            new Widget().Stretched().Keep(out var holder).With(
                Image.Plain(Color.White).Sized(800, 40).At(Anchor.Bottom, 0, 300).Keep(out var bar),
                new Label("", style).Sized(300, 60).At(Anchor.Bottom, 0, 380).Keep(out var percent),
                new Label("", style).Wrapped().Sized(900, 600).Inactive().Keep(out var failure)),
            new AudioListener().Keep(out var listener),
            new UILoadingScreen
            {
                holder = holder,
                audioListener = listener,
                loadingBarImg = bar,
                percentTxt = percent,
                progressObj = bar,
                failureObj = failure,
                failureTxt = failure,
            });
    }
}
