/*
 * Shows one building of the city and plays its repair, first build and upgrade. SetData ties the
 * slot to a record by id, and later calls read that record afresh from CityMenu, so its level must
 * be up to date before Build or Upgrade. Pictures arrive through a callback, and BuildingLook puts
 * them on the plot.
 */
namespace Marrowvale.Meta;

/// <summary>One building slot of the player's city.</summary>
public sealed class BuildingItem : Component
{
    /// <summary>
    /// Indexed by slot id, so the order matters: id 0 plays the Hatch sound and id 4 the Well.
    /// </summary>
    private static readonly eSoundName[] BuildSounds =
    [
        eSoundName.Minigame_Building_Hatch_Build,
        eSoundName.Minigame_Building_Farm_Build,
        eSoundName.Minigame_Building_BigFarm_Build,
        eSoundName.Minigame_Building_Tent_Build,
        eSoundName.Minigame_Building_Well_Build,
    ];

    public required BuildingLook look;
    public required Button btn;

    private int _id;

    /// <summary>The building site that plays at the first build.</summary>
    public required Skeleton SkeUI { get; init; }

    public Image ImgBuilding => look.imgBuilding;

    /// <summary>The middle of the building, in the world.</summary>
    public Vector2 Centre => btn.Owner.Position;

    private static CityMenu City => CityMenu.Instance;

    private BuildingData Record => City.Buildings[_id];

    public static BuildingItem AddTo(UiRect plot)
    {
        var slot = plot.Child("Slot", At.Centre());
        return slot.Add(new BuildingItem
        {
            look = BuildingLook.AddTo(slot),
            SkeUI = slot.Figure(BuildingSiteRig.Rig, At.Centre(), 1, BuildingSiteRig.Work).Hidden(),
            btn = slot.Child("Building", At.Centre(0, 110, 340, 300)).Add(new Button()),
        });
    }

    public void SetData(int id)
    {
        _id = id;
        // At level 0 nothing is loaded, and the empty lot that BuildingLook.AddTo put up stays.
        if (Record.level >= 1)
            LoadPicture(look.Show);
        look.SetDamaged(Record.isDamaged);
    }

    /// <summary>Shows a repair or a first build.</summary>
    public void Build()
    {
        // The fire goes quiet before the build sound starts, so that StopSFX comes too early to
        // cut it off.
        PutOutFire();
        PlaySoundBuild(_id);
        LoadPicture(look.Show);
    }

    public void Upgrade()
    {
        PutOutFire();
        PlaySoungUpgrade();
        // The squash waits for the picture. After 0.5 s, at its flattest, the new building is
        // swapped in, and it springs back over another 0.5 s.
        LoadPicture(picture => Owner.ScaleTo(new Vector2(1.1f, 0.8f), 0.5f, Ease.InBack).Then(() =>
        {
            City.ShowStar(_id);
            look.Show(picture);
            City.particleSpark.Owner.Position = Centre;
            City.particleSpark.Play();
            Owner.ScaleTo(1, 0.5f, Ease.OutBack);
        }));
    }

    public void PlaySoundBuild(int idBuildItem)
    {
        // An id outside 0 to 4 has no sound and is passed over.
        if (idBuildItem >= 0 && idBuildItem < BuildSounds.Length)
            PlaySound(BuildSounds[idBuildItem]);
    }

    public void PlaySoungUpgrade() => PlaySound(eSoundName.Minigame_Building_Upgrade);

    /// <summary>Runs the callback if anything in the open city is burning.</summary>
    public void HandleAudioFire(Action callback)
    {
        if (CityMenu.IsInstanceValid && City.IsBurning)
            callback();
    }

    public void OnSubmit()
    {
        // During an attack the buildings are on show too, and a click must not open the upgrade
        // popup.
        if (!CanvasManager.Instance.IsShowing(eUIName.AttackScreen))
            UpgradeCityPopup.Open();
    }

    protected override void OnCreate()
    {
        btn.Clicked += OnSubmit;
        HandleAudioFire(() => City.fireSound.Play());
    }

    private void LoadPicture(Action<Picture> arrived) => BuildingLook.Load(City.IdCity, _id, Record.level, arrived);

    private void PutOutFire()
    {
        look.Mend();
        HandleAudioFire(AudioManager.Instance.StopSFX);
        // The fire sound belongs to the whole city, so it plays on while IsBurning still holds.
        if (!City.IsBurning)
            City.fireSound.Stop();
    }
}
