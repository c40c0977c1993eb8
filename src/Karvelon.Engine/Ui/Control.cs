namespace Karvelon.Engine.Ui;

/// <summary>A widget that can be pressed, by the pointer or by one of its keys. Points are in the view's design pixels.</summary>
public abstract class Control : Widget
{
    private int fingers;

    protected Control(string name = "") : base(name) => Blocks = true;

    /// <summary>A control that is not interactable still blocks, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Each acts as a finger on the control, so does nothing while that is hidden or covered.</summary>
    public Key[] Keys { get; set; } = [];

    public bool IsHeld => fingers > 0;

    public bool IsHovered => IsLive && Interactable && Stage.Ui.Hovered == this;

    /// <summary>Whether a drag that starts here stays here, rather than scrolling the list around it.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected virtual void OnPointerDown(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>Follows every press, wherever it ends and even if the control has been hidden since.</summary>
    protected virtual void OnPointerUp() { }

    /// <summary>After a release on the control itself.</summary>
    protected internal virtual void OnClick() { }

    internal void Press(Vector2 point)
    {
        fingers++;
        OnPointerDown(point);
    }

    internal void Lift()
    {
        fingers--;
        OnPointerUp();
    }
}
