namespace Pinetrail.Engine;

/// <summary>Marks a component whose node, with all below it, belongs to the interface and not to the camera's picture.</summary>
public interface IDrawnApart;
