/*
 * Turns text into another form and back, under a settable password.
 */
namespace com.corvane.encode.core;

public interface IEncoder
{
    string Password { get; set; }

    string Encode(string data);

    string Decode(string data);
}
