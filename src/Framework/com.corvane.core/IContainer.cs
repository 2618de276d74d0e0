/*
 * Registers, finds and removes services by their type argument.
 */
namespace com.corvane.core;

public interface IContainer
{
    bool IsInitialized { get; }

    bool HasService<T>();

    T? GetService<T>();

    void RegisterService<T>(T service);

    void UnregisterService<T>();
}
