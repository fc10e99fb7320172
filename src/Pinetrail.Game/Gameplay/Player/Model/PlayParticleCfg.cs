namespace Pinetrail.Game;

/// <summary>An effect to show after a delay, at an offset.</summary>
public sealed record PlayParticleCfg(float delay, Vector3 offset, Template? particle);
