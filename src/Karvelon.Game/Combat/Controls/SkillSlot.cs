using Karvelon.Game.Ui;

namespace Karvelon.Game.Combat.Controls;

/// <summary>One round action button, with its cool-down and, for a skill not yet learnt, its lock.</summary>
public sealed class SkillSlot : Button
{
    private const float GleamSeconds = 0.35f;

    private readonly Image icon = ControlArt.Layer(null, margin: 3);
    private readonly Image rim = ControlArt.Layer(ControlArt.Rim);
    private readonly Image gleam = ControlArt.Layer(ControlArt.Gleam);
    private readonly Label txtLockSkill = new(Styles.Overlay with { Color = Palette.Quiet }) { Anchor = Anchor.Centre };
    private readonly Widget lockSkill = new("Lock") { Blocks = true, Active = false };
    private readonly Tween gleaming;

    public SkillSlot(HeroInput button, float size, params Key[] keys) : base(button.ToString())
    {
        (Size, Keys, Skin) = (new Vector2(size), keys, ControlArt.Button);
        gleam.Opacity = 0;
        lockSkill.Add(txtLockSkill);
        foreach (var part in (Widget[])[icon, maskImage, lockSkill, rim, gleam, ControlArt.Legend(keys[0])])
            Add(part);
        gleaming = new Tween(this, GleamSeconds, t => (gleam.Opacity, gleam.Scale) = (1 - t, new Vector2(1 + 0.35f * t)));
    }

    /// <summary>Seconds from a use until it is ready again.</summary>
    public float timecooldown { get; set; }

    public float SecondsLeft { get; private set; }

    public CooldownCover maskImage { get; } = new();

    /// <summary>A finger is on it, or a key that went down while it was covered is still down now that it is not.</summary>
    public bool IsWanted => IsHeld || (IsKeyDown() && IsHittable);

    public string? Icon { get => icon.Sprite; set => icon.Sprite = value; }

    /// <summary>Locks the button and names the hero level that unlocks it, or with null opens it.</summary>
    public void SetLock(int? level)
    {
        lockSkill.Active = level is not null;
        if (level is not null)
            txtLockSkill.SetTerm("LV.xx", level);
        (icon.Opacity, rim.Sprite) = lockSkill.Active ? (0.14f, ControlArt.PlainRim) : (1, ControlArt.Rim);
    }

    public void StartCooldown() => Count(timecooldown);

    /// <summary>Makes the button ready at once.</summary>
    public void ResetSwapHero() => Count(0);

    protected override void Update()
    {
        base.Update();
        if (SecondsLeft <= 0)
            return;

        Count(Math.Max(0, SecondsLeft - Time.Delta));
        if (SecondsLeft <= 0)
            gleaming.Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        gleam.Opacity = 0;
    }

    private void Count(float seconds)
    {
        SecondsLeft = seconds;
        maskImage.Show(seconds, timecooldown);
    }

    private bool IsKeyDown()
    {
        foreach (var key in Keys)
        {
            if (Stage.Input.IsDown(key))
                return true;
        }

        return false;
    }
}
