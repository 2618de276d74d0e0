/// <summary>Loads each address once. A request that arrives during a load waits for that load.</summary>
internal sealed class LayoutCache
{
    private readonly Dictionary<string, Task<AssetHandle<Layout>>> loads = [];

    public async Task<Layout> LoadAsync(string address, Element owner)
    {
        if (!loads.TryGetValue(address, out var load))
            load = loads[address] = Assets.LoadAsync<Layout>(address);

        // The frame loop resumes requests in the order in which they came; a shared task does not.
        if (!load.IsCompleted)
            await owner.Until(() => load.IsCompleted);

        var handle = await load;
        if (handle.Succeeded)
            return handle.Result;

        loads.Remove(address);
        throw new ContentException($"Failed to load layout: {address}", handle.Failure);
    }

    public void Release()
    {
        foreach (var load in loads.Values.Where(load => load.IsCompletedSuccessfully))
            load.Result.Release();
        loads.Clear();
    }
}
