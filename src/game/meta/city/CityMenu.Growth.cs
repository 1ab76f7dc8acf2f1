/*
 * Plays what follows a purchase. Upgrade animates the slot and then moves the building lesson on.
 * For a first build, the end of the work animation calls ShowStar, which hops a pooled star aside
 * and passes it to AnimFly; on arrival the progress text and the chest badge are refreshed.
 */
using GameTool.Assistants.ExtensionMethods;

namespace Marrowvale.Meta;

// What a purchase looks like: the building grows, and a star flies into the counter.
public sealed partial class CityMenu
{
    public void Upgrade(int idBuilding, bool isRepair)
    {
        Data.LastTimeShowReport = Time.Now;
        AnimationUpgrade(idBuilding, isRepair);
        // The second lesson sets _isShowTut2, so the first purchase starts that lesson and a later
        // one closes the series. Outside the tutorial, ShowTutCityt2 does nothing.
        if (_isShowTut2 && Data.IsShowTutCity)
            ShowTutCity3();
        else
            ShowTutCityt2();
    }

    /// <summary>
    /// Reads the level after the purchase was recorded: 1 means a new building, anything else an
    /// upgrade. A repair is tested first, as it can happen at level 1 too.
    /// </summary>
    public void AnimationUpgrade(int idBuilding, bool isRepair)
    {
        var slot = buildingItems[idBuilding];
        if (isRepair)
        {
            slot.Build();
        }
        else if (Buildings[idBuilding].level == 1)
        {
            slot.Build();
            slot.ImgBuilding.Enabled = false;
            slot.SkeUI.Owner.SetActive(true);
            slot.SkeUI.Play(BuildingSiteRig.Work)!.Completed += () =>
            {
                ShowStar(idBuilding);
                slot.ImgBuilding.Enabled = true;
                slot.SkeUI.Owner.SetActive(false);
                ParticlePresets.Dust.BurstAt(slot.Owner.Position, SortingLayer.UI, order: 1);
            };
        }
        else
        {
            slot.Upgrade();
        }
    }

    public void ShowStar(int idBuilding)
    {
        var from = buildingItems[idBuilding].Centre;
        if (PoolingManager.Instance.GetObject(ePoolKind.StarBuilding, CanvasManager.Instance.Owner, from) is not { } star)
            return;
        star.Owner.LocalScale = Vector2.Zero;
        star.Owner.ScaleTo(1, 0.15f, Ease.OutBack);
        PlaySound(eSoundName.Minigame_Building_Star_Collect);

        // The star runs its own flight, so that leaving the city does not strand it in the air.
        var landing = from + new Vector2(from.X < 0 ? 1.5f : -1.5f, 0);
        // The hop goes towards the middle: a star at x = -3 lands at -1.5, one at 3 lands at 1.5.
        // The flight to the counter starts 0.1 seconds later.
        star.StartRoutine(Math2DUlts.JumpToHeight(star.Owner, from, landing, from.Y + 2, 5, () => star.CallAfter(0.1f, Clock.Scaled, () =>
        {
            PlaySound(eSoundName.Minigame_Building_Star_FlytoChest);
            AnimFly(star, star.Owner.FindBelow<Image>()!);
        })));
    }

    public void AnimFly(BasePooling star, Image img)
    {
        star.StartRoutine(
            Animation2DUlts.Pull(star.Owner, star.Owner.Position, progress.Position, Math2DUlts.Random(-10, -10, -4, 10), 0.5f, Arrive));

        void Arrive()
        {
            star.StartRoutine(Animation2DUlts.Elastic(progress, 0.2f, Vector2.One, 1.05f, onMax: () =>
            {
                ShowProgress();
                CheckNotiChest();
            }));
            // Only the picture vanishes now, because the counter's pulse runs as a routine of the
            // star. A second later the picture is switched on again before the star is disabled,
            // or its next use would be invisible.
            img.Enabled = false;
            star.CallAfter(1, Clock.Scaled, () =>
            {
                img.Enabled = true;
                star.Disable();
            });
            PoolingManager.Instance.GetObject(ePoolKind.StarBurst, CanvasManager.Instance.Owner, progress.Position)?.Disable(2);
        }
    }
}
