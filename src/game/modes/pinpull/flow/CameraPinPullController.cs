namespace PinPullMode;

/// <summary>Can close in on the hero and go back to the whole level.</summary>
public sealed class CameraPinPullController : SingletonBehaviour<CameraPinPullController>
{
    private const float CloseSize = 3;

    public required Camera mainCam;

    private float _originalSizeCam;

    /// <param name="isWin">The move is the same for a win and a loss.</param>
    public void MoveToCharacter(bool isWin)
    {
        var target = CharacterPinPullBase.IsInstanceValid ? CharacterPinPullBase.Instance.Owner.Position : Vector2.Zero;
        ResetPosCamera();
        Owner.MoveTo(target + new Vector2(0, 0.5f), 1, Ease.InOutSine);
        Tween.Value(this, () => mainCam.Size, size => mainCam.Size = size, CloseSize, 1, Ease.InOutSine);
    }

    public void ResetPosCamera()
    {
        Owner.KillTweens();
        this.KillTweens();
        Owner.Position = Vector2.Zero;
        mainCam.Size = _originalSizeCam;
    }

    protected override void OnFirstFrame() => _originalSizeCam = mainCam.Size;
}
