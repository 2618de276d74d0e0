using System.Security.Cryptography;
using System.Text;

namespace Scuffle.Engine;

public static class Device
{
    /// <summary>The same at every launch on this machine, and hashed so that it does not spell out its name.</summary>
    public static string UniqueId { get; } =
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16);

    /// <summary>Null where there is none, as on a desktop.</summary>
    public static IVibrator? Vibrator => Runtime.Current.Host as IVibrator;
}
