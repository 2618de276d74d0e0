namespace com.corvane.core;

public interface IService
{
    /// <summary>Lower starts first.</summary>
    int Priority { get; }

    Task OnInitialize();
}
