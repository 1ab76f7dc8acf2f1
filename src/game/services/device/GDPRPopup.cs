/*
 * Build creates the prompt and wires both buttons to ButtonGDPR, which stores the answer and
 * closes the popup. On the first frame a routine starts that decides whether the popup is shown at
 * all.
 */
namespace Marrowvale.Services;

/// <summary>Asks for the player's consent to adverts, once, when the configuration requires an answer.</summary>
public sealed class GDPRPopup : Component
{
    public required SceneObject popup;

    public static void Build(UiRect overlay)
    {
        var holder = overlay.Child("Consent", At.Fill());
        var prompt = Prompt.Build(holder, "Consent.Title", "ui/prompts#consent");
        var consent = holder.Add(new GDPRPopup { popup = prompt.Root });
        prompt.Message.Term = "Consent.Message";
        prompt.LeftButton("Consent.Decline").Does(() => consent.ButtonGDPR(isAccept: false));
        prompt.RightButton("Consent.Accept").Does(() => consent.ButtonGDPR(isAccept: true));
    }

    public static void OpenLink(string link) => Outside.Services.Device.OpenLink(link);

    public void ButtonGDPR(bool isAccept)
    {
        // A refusal also counts as shown, so neither answer leads to a second question.
        GameData.Instance.GDPRShowed = true;
        GameData.Instance.GDPR = isAccept;
        popup.SetActive(false);
    }

    protected override void OnFirstFrame() => StartRoutine(AskIfRequired());

    private IEnumerator<Wait> AskIfRequired()
    {
        // UseGDPR comes from the configuration, so the decision waits until its data is in.
        yield return Wait.Until(() => FirebaseRemote.IsFirebaseGetDataCompleted);
        // The same call hides the popup when no answer is needed.
        popup.SetActive(FirebaseRemote.Instance.GetApiInfor().UseGDPR && !GameData.Instance.GDPRShowed);
    }
}
