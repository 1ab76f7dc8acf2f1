namespace GameTool.Addressable;

/// <summary>Hands over content by its address a frame after it is asked for. The city and raid screens get their pictures so.</summary>
public sealed class AddressableManager : SingletonBehaviour<AddressableManager>
{
    private bool _isInit;

    /// <summary>Loads a <see cref="Picture"/> by its name, or a table by its path.</summary>
    public void LoadAsync<T>(string path, Action<T>? action) where T : class
    {
        if (_isInit)
            StartRoutine(Load(path, action));
        else
            Log.Error("chua init");
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Initialized");
        _isInit = true;
    }

    private static IEnumerator<Wait> Load<T>(string path, Action<T>? action) where T : class
    {
        yield return Wait.NextFrame;
        action?.Invoke(typeof(T) == typeof(Picture) ? (T)(object)Picture.Named(path) : Content.ReadJson<T>(path));
    }
}
