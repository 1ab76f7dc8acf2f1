namespace Sorvex.UIManager;

/// <summary>The camera size and the canvas match for pictures of one shape, given as the long side over the short one.</summary>
public sealed record ResolutionInfor(string Name, float AspectCam, float CamSize = 10, float PerspectiveSize = 60, float Match = 0.5f);
