/*
 * Returns text unchanged both ways, and its password has no effect.
 */
using com.corvane.encode.core;

namespace com.corvane.save.core;

public sealed class NullEncoder : IEncoder
{
    public string Password { get; set; } = "";

    public string Encode(string data) => data;

    public string Decode(string data) => data;
}
