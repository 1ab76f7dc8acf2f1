namespace Marrowvale.Meta;

/// <summary>One building of a raided city, with the crosshair that fires at it.</summary>
public sealed class AttackItem : Component
{
    public required BuildingLook look;

    /// <summary>Already shot at in this raid.</summary>
    public bool attacked;

    /// <summary>Hit with no shield in the way.</summary>
    public bool damaged;

    public required Button BtnAttack { get; init; }

    public static AttackItem AddTo(UiRect plot)
    {
        const float aimHeight = 100;
        var target = plot.Child("Target", At.Centre(0, aimHeight)).Hidden();
        var look = BuildingLook.AddTo(target.Child("Foot", At.Centre(0, -aimHeight)));
        var button = target.Child("Raid.Target", At.Sized(260));
        var crosshair = button.Image("meta/kingdom#crosshair", At.Sized(170)).Owner;
        crosshair.Animate(new Clip().Scale(crosshair, (0, 1), (0.5f, 1.12f), (1, 1)).Looping(), Clock.Scaled);
        return target.Add(new AttackItem { look = look, BtnAttack = button.Add(new Button()) });
    }

    public void SetData(int level, int cityId, int idBuilding)
    {
        Owner.SetActive(true);
        BtnAttack.Owner.SetActive(true);
        BuildingLook.Load(cityId, idBuilding, level, look.Show);
    }

    public void Attack() => AttackScreen.Instance.Attack(this);

    public void CheckSmoke() => look.SetDamaged(damaged);

    /// <summary>Makes this the only thing that can be clicked, until it is.</summary>
    public void ShowUp(TutButton tutBtn, Action? callback)
    {
        tutBtn.ShowBtnUp(Owner);
        tutBtn.PointAt(BtnAttack, dim: false, () =>
        {
            callback?.Invoke();
            ShowDown(tutBtn);
        });
    }

    public void ShowDown(TutButton tutBtn)
    {
        tutBtn.ShowBtnDown(Owner);
        tutBtn.ShowBtnDown(BtnAttack.Owner);
    }

    protected override void OnFirstFrame() => BtnAttack.Clicked += Attack;
}
