namespace _Marrowvale.Scripts.Levels.Level60;

/// <summary>The button in the cup under the board: the salt ball pressing it opens the cover under the king, once.</summary>
public sealed class Level60Button : Component
{
    public required SceneObject _spriteOn;
    public required Level60Controller _controller;

    public bool _isOn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isOn || other.Tag != "Finish")
            return;
        _isOn = true;
        Owner.SetActive(false);
        _spriteOn.SetActive(true);
        PlaySound(eSoundName.Level18_King_Footstep_Stone);
        _controller.CutSceneVictory();
    }
}
