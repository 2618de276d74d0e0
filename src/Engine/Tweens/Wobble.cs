namespace Scuffle.Engine;

/// <summary>A shake or a punch: from rest through a few swings and back to rest, as a share of the strength.</summary>
/// <param name="Swings">How many turning points there are.</param>
/// <param name="Rebound">How far it swings back, as a share of the way out.</param>
/// <param name="Jitter">How much shorter than the full strength a swing may fall by chance, from 0 to 1.</param>
internal readonly record struct Wobble(int Swings, float Rebound, float Jitter, bool FadesOut, uint Seed)
{
    public static int SwingsIn(float seconds, int perSecond) => Math.Max(2, (int)MathF.Round(seconds * perSecond));

    public Vector4 At(float t)
    {
        float place = Math.Clamp(t, 0, 1) * (Swings + 1);
        int swing = (int)place;
        return Vector4.Lerp(Peak(swing), Peak(swing + 1), Ease.InOutSine.At(place - swing));
    }

    private Vector4 Peak(int swing)
    {
        if (swing < 1 || swing > Swings)
            return default;

        float reach = (swing % 2 == 1 ? 1 : -Rebound) * (FadesOut ? 1 - (swing - 1f) / Swings : 1);
        return new Vector4(1 - Jitter * Noise(swing * 2), 1 - Jitter * Noise(swing * 2 + 1), 0, 0) * reach;
    }

    private float Noise(int index)
    {
        uint bits = (Seed + (uint)index) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (bits >> 8) / (float)(1 << 24);
    }
}
