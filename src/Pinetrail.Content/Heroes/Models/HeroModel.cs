namespace Pinetrail.Content;

/// <summary>The nodes of a hero's model in a level.</summary>
/// <param name="Skin">The whole model, with its animator and the receiver of its events.</param>
/// <param name="Body">All that shows of it; this is what blinks.</param>
/// <param name="Head">The head alone, hidden and with no parent, for the mech's cockpit.</param>
/// <param name="Gun">Shown during a shot.</param>
public sealed record HeroModel(Node Skin, Node Body, Node Head, Node Gun);
