public sealed class RelicPoolSO : WeightedPoolSO<RelicPoolSO.Entry>
{
    /// <summary>In a pool the first relic stands for none, so the shop never hands it out.</summary>
    public const RelicName NoRelic = RelicName.SusBottle;

    public RelicName GetRandomRelic(Random? random = null) => Draw(random)?.relic ?? NoRelic;

    public sealed class Entry : WeightedEntry
    {
        public RelicName relic;
    }
}
