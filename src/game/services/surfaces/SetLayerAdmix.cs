namespace _Marrowvale.Scripts;

/// <summary>Hides an advert surface unless the configuration wants such surfaces.</summary>
public sealed class SetLayerAdmix : Component
{
    /// <summary>Its own object when none is set.</summary>
    public SceneObject? content;

    /// <summary>A wooden hoarding, standing on its origin, with the game's own poster on it.</summary>
    [Template("Adverts/Hoarding")]
    public static void BuildHoarding(SceneObject root)
    {
        root.Add(new Sprite { Picture = "props/hoarding" });
        root.Add(new AdsIngame());
        root.Add(new SetLayerAdmix());
    }

    protected override void OnFirstFrame()
    {
        Outside.Services.SceneAdverts.UnitActivated += Ignore;
        Outside.Services.SceneAdverts.UnitActivationFailed += Ignore;
        content ??= Owner;
        if (!FirebaseRemote.Instance.GetAdsInGame().UseAdsInGame)
            content.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Outside.Services.SceneAdverts.UnitActivated -= Ignore;
        Outside.Services.SceneAdverts.UnitActivationFailed -= Ignore;
    }

    // A surface looks the same to the game whether or not it was filled.
    private void Ignore(SceneObject unit)
    {
    }
}
