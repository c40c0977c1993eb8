/*
 * Direction bits that combine: Horizontal 1 with Vertical 2 gives Both.
 */
namespace Karvelon.Engine.Ui;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
