namespace Pinetrail.Engine;

/// <summary>A named look that a model can wear in place of its own.</summary>
/// <param name="Dress">Gives the mesh that shows for one of the model's meshes.</param>
public sealed record Skin(string Name, Func<Mesh, Mesh> Dress);
