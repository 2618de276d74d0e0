namespace QuorinSDK;

public sealed class PublisherSettings : ConfigAsset
{
    /// <summary>Puts the advertising test panel in the first scene.</summary>
    public bool showAdsTester;

    /// <summary>The lower-case word in a network's name that stands for mediation code 11. Empty matches nothing.</summary>
    public string engineNetworkWord = "";

    public static PublisherSettings Current => Assets.Load<PublisherSettings>("Config/Publisher/Publisher");
}
