namespace Karvelon.Engine.Ui;

/// <summary>A button that is on or off.</summary>
public class Toggle(string name = "") : Button(name)
{
    public bool IsOn { get; set; }

    /// <summary>Called when the player flips it, never when code does.</summary>
    public Action<bool>? Changed { get; set; }

    protected internal override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }
}
