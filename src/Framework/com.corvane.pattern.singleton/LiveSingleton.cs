namespace com.corvane.pattern.singleton;

/// <summary>A singleton kept across scene loads. Destroying one closes its type, so that quitting creates no other.</summary>
public abstract class LiveSingleton<T> : MonoSingleton<T>
    where T : LiveSingleton<T>
{
    protected override void OnInit()
    {
        base.OnInit();
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroy() => Close();
}
