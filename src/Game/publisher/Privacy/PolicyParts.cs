namespace Marigold.Game.Publisher;

/// <summary>The parts of a policy text view that the text fills.</summary>
public sealed record PolicyParts(Label txt, Node content, ScrollBar scrollbar, Node root, Node scrollView, bool isHorizontal);
