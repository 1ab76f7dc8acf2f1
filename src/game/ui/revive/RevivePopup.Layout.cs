/*
 * Builds the revival offer and hands its parts to the RevivePopup component, which runs it from
 * its first frame. The advert mark and the close button are made in every case; the component
 * hides the first when the revival is free and reveals the second after a delay.
 */
namespace _Marrowvale.Scripts;

public sealed partial class RevivePopup
{
    [ScreenTemplate(eUIName.RevivePopup, eUIType.Popup)]
    private static void Build(SceneObject root)
    {
        var panel = root.Popup("Revive.Title", 900, 1400, "frame-night").Panel;
        panel.Rays(At.Top(0, -330, 640));
        panel.Image("ui/victory#podium", At.Top(0, -880, 440, 170));
        panel.Text("Revive.Offer", At.Bottom(0, 358, 740, 116), 46);

        var revive = panel.Button(Tone.Green, "Revive.Accept", At.Bottom(0, 180, 520, 144));
        revive.Caption.Rect.Place(At.Fill(60, 14, 60, 14));
        // The popup grows this button to draw the eye; a squeeze would undo that.
        revive.Owner.Get<ButtonScaler>().useScaleEffect = false;

        // The emblem is given its idle motion here, and the component replaces it with the rise on
        // the first frame.
        root.Add(new RevivePopup
        {
            kingSke = panel.King(At.Top(0, -876), 380, King_SkeletonData.lose2_anim),
            skeRevive = panel.Figure(ReviveEmblemRig.Rig, At.Top(0, -300), 0.9f, ReviveEmblemRig.Idle),
            btnRevive = revive,
            objAds = revive.Face.Icon("advert", At.TopLeft(-2, -12, 92)).Owner,
            btnClose = panel.CloseButton().Hidden(),
        });
    }
}
