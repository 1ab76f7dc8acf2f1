/*
 * Shows a product and reports whether the player accepts it. Build must run before Ask, because
 * LayOut creates the picture and title that Ask fills in. Ask stores the callback and opens the
 * popup; either button goes through Close, which hands the answer back.
 */
namespace Marrowvale.Services;

/// <summary>The free store's question. It belongs to no scene, so it outlives the popup that asked for it.</summary>
public sealed class StoreDialog : SingletonBehaviour<StoreDialog>
{
    private SceneObject popup = null!;
    private Image picture = null!;
    private Label title = null!;
    /// <summary>
    /// Set only while a question is open, which is what IsShowing reads.
    /// </summary>
    private Action<bool>? answer;

    public bool IsShowing => answer is not null;

    public static void Build(UiRect overlay)
    {
        var holder = overlay.Child(nameof(StoreDialog), At.Fill());
        var dialog = holder.Add(new StoreDialog());
        dialog.popup = SceneObject.Assemble("Dialog", holder.Owner, dialog.LayOut, active: false);
    }

    public void Ask(Product product, Action<bool> onAnswer)
    {
        answer = onAnswer;
        picture.Picture = product.Picture;
        title.Term = product.Title;
        popup.SetActive(true);
    }

    private void LayOut(SceneObject root)
    {
        var panel = root.Popup("Store.Title", 880, 1040).Panel;
        var well = panel.Plate("well", At.Top(0, -345, 720, 420));
        well.Image("ui/panels#halo", At.Sized(420));
        picture = well.Image(null, At.Sized(400, 340));
        title = panel.Value("", At.Top(0, -620, 740, 90), 66, Ink.Gold);
        panel.Text("Store.NothingCharged", At.Top(0, -735, 720, 130), 42, Ink.Brown);
        panel.Button(Tone.Blue, "Store.Cancel", At.Bottom(-190, 145, 350, 140)).OnBackKey().Does(() => Close(accepted: false));
        panel.Button(Tone.Green, "Store.Get", At.Bottom(190, 145, 350, 140)).Does(() => Close(accepted: true));
    }

    private void Close(bool accepted)
    {
        // The field is cleared before the callback runs, so the callback can Ask again without
        // losing its new question. A second press finds null and answers nobody.
        var pending = answer;
        answer = null;
        popup.SetActive(false);
        pending?.Invoke(accepted);
    }
}
