/// <summary>A reason to show a red dot. A saved entry that has no config is passed over.</summary>
public abstract class BaseNotifyHandler : ConfigAsset
{
    public abstract bool NeedShowNotification();
}
