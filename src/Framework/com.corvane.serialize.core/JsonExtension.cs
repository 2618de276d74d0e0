namespace com.corvane.serialize.core;

public static class JsonExtension
{
    /// <summary>Declared as <see cref="object"/>, so the text names the object's class.</summary>
    public static string Serialize(this object? obj) => new JsonSerializer().Serialize(obj);

    public static void Dump(this object? obj) => Log.Info(Serialize(obj));

    public static T? Deserialize<T>(this string data) => new JsonSerializer().Deserialize<T>(data);
}
