namespace Marrowvale.Engine;

/// <summary>The manner of a walk or a run, in art pixels and degrees.</summary>
/// <param name="Stride">How far a foot travels from its foremost to its hindmost point.</param>
/// <param name="Lift">How high a foot is raised on its way forward.</param>
/// <param name="Bounce">How far the body rises and sinks with each step.</param>
/// <param name="Lean">How far the body leans forward.</param>
/// <param name="Contact">The share of the cycle that a foot spends on the ground: a half walks, less runs.</param>
public readonly record struct Gait(float Stride, float Lift, float Bounce = 0, float Lean = 0, float Contact = 0.5f);
