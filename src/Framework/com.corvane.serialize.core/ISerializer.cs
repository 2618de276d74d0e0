/*
 * Lets callers turn objects into text and back through interchangeable formats.
 */
using System.Text;

namespace com.corvane.serialize.core;

public interface ISerializer
{
    Encoding Encoding { get; set; }

    string Serialize<T>(T obj);

    T? Deserialize<T>(string data);
}
