/// <summary>A config asset with a unique identifier.</summary>
public abstract class GameConfigSO : ConfigAsset
{
    public string Guid = "";

    protected override void OnValidate()
    {
        if (Guid.Length == 0)
            Guid = System.Guid.NewGuid().ToString();
    }
}
