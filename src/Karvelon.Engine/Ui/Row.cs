namespace Karvelon.Engine.Ui;

/// <summary>Children from left to right, centred in its height.</summary>
public class Row(string name = "") : LineLayout(name, Axes.Horizontal, Anchor.Left);
