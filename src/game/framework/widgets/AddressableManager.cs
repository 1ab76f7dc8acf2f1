namespace GameTool.Addressable;

/// <summary>Hands over content by its address a frame after it is asked for. The city and raid screens get their pictures so.</summary>
public sealed class AddressableManager : SingletonBehaviour<AddressableManager>
{
    private bool _isInit;

    /// <summary>Loads a <see cref="Picture"/> by its name, or a table by its path. An early request waits for the start-up.</summary>
    /// <param name="failed">Runs after the error is logged, when the content cannot be loaded or used.</param>
    public void LoadAsync<T>(string path, Action<T>? action, Action? failed = null) where T : class =>
        StartRoutine(Load(path, action, failed));

    protected override void OnFirstFrame()
    {
        Log.Info("Initialized");
        _isInit = true;
    }

    private IEnumerator<Wait> Load<T>(string path, Action<T>? action, Action? failed) where T : class
    {
        do
            yield return Wait.NextFrame;
        while (!_isInit);

        try
        {
            action?.Invoke(typeof(T) == typeof(Picture) ? (T)(object)Picture.Named(path) : Content.ReadJson<T>(path));
        }
        catch (Exception e)
        {
            Log.Error($"Loading {path} failed: {e}");
            failed?.Invoke();
        }
    }
}
