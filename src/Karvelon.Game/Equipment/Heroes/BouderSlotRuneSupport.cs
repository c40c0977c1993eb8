/*
 * Shows a slot as locked, empty or filled, and lights it up while it can receive a support. Show
 * copies the saved slot in and picks the look; the ready light and the sparkle are then switched
 * separately. The lock's Active flag doubles as the slot's locked state, so ActiveReady answers
 * for whatever the last Show left.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>One of a hero's slots for rune supports, named "HeroSlot0", "SkillSlot0" and so on.</summary>
internal sealed class BouderSlotRuneSupport : PropertiesForBouderDisplayRuneSupport
{
    private static readonly Color Ready = Color.Rgb(0x7dff96);

    private readonly Widget lightSelect;
    private readonly Sparkle effectAttachRune;

    public BouderSlotRuneSupport(RuneSupportClass kind, int slot, float size) : base(size)
    {
        (Kind, index, Name) = (kind, slot, $"{kind}Slot{slot}");
        Placeholder.Sprite = Icons.Slot(TYPEITEM.RUNE);
        // The second outline and the glow are children of the first, so they switch and pulse with
        // it as one.
        lightSelect = Add(new Widget("Ready") { Skin = Skins.Outline, Tint = Ready, Margin = -3, Active = false });
        lightSelect.Add(new Widget { Skin = Skins.Outline, Tint = Ready, Margin = 2 });
        lightSelect.Add(new Image(Skins.Glow, size * 1.7f) { Anchor = Anchor.Centre, Tint = Ready.Faded(0.55f), Blend = Blend.Additive });
        btnlockObj = Add(new LockButton { Margin = 0 });
        effectAttachRune = Add(new Sparkle());
    }

    public RuneSupportClass Kind { get; }

    public LockButton btnlockObj { get; }

    public void Show(SaveSlotRuneSupport.InfoSaveSlotRune slot)
    {
        (myRuneSupport, btnlockObj.Active, Placeholder.Active) = (slot.myRuneSupport, !slot.unlock, slot.unlock);
        // A locked slot is drawn without a support even if it holds one. The test reads the
        // support assigned just above, so that assignment must come first.
        if (slot.unlock && !myRuneSupport.IsEmpty)
            ActiveMyRuneSupport();
        else
            DisableMyRuneSupport();
    }

    public void Celebrate() => effectAttachRune.Play();

    public override void ActiveReady() => lightSelect.Active = !btnlockObj.Active;

    public override void DisableReady() => lightSelect.Active = false;

    protected override void Update()
    {
        base.Update();
        // The sine swings the opacity between 0.5 and 1.
        lightSelect.Opacity = 0.75f + 0.25f * (float)Math.Sin(Time.RealNow * 7);
    }
}
