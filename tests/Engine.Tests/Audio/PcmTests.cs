/*
 * Checks that Pcm gives samples back to within 1/32767 and clamps what lies beyond full scale, so
 * 1.5 becomes 1 and -3 becomes -1 instead of wrapping round.
 */
namespace Scuffle.Engine.Tests;

public sealed class PcmTests
{
    [Fact]
    public void Samples_keep_their_value_to_a_step_of_16_bits_and_stop_at_full_scale()
    {
        float[] rendered = [0, 0.5f, -0.25f, 1, -1, 1.5f, -3];
        var pcm = new Pcm(rendered);

        Assert.Equal(rendered.Length, pcm.Count);
        float[] expected = [0, 0.5f, -0.25f, 1, -1, 1, -1];
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(pcm[i], expected[i] - 1 / 32767f, expected[i] + 1 / 32767f);
    }
}
