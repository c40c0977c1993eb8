namespace Karvelon.Engine.Ui;

/// <summary>Children from top to bottom, centred in its width.</summary>
public class Column(string name = "") : LineLayout(name, Axes.Vertical, Anchor.Top);
