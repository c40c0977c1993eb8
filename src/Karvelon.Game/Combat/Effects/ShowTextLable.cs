using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services;

namespace Karvelon.Game.Combat.Effects;

/// <summary>What a floating number stands for, which decides how loud it is.</summary>
public enum NumberKind
{
    Dealt,
    Critical,
    Taken,
}

/// <summary>A floating damage number. It pops out, drifts up to one side or the other, and fades.</summary>
public sealed class ShowTextLable : UnitParent
{
    private const float SecondsShown = 0.85f, SecondsKept = 2;

    // Digits enough for any hit of the campaign, with room to spare.
    private const int LongestNumber = 10;

    private static readonly TextStyle Plain = new("Play-Bold", 30, Color.White) { Outline = 3.5f, OutlineColor = Color.Rgb(0x140f1e) };
    private static readonly TextStyle Critical = Plain with { Size = 46, Color = Color.Rgb(0xffd03c), Outline = 4.5f };
    private static readonly TextStyle Taken = Plain with { Color = Color.Rgb(0xff5a52) };

    private readonly Node floater;
    private readonly Tween flight;
    private Vector2 drift;

    public ShowTextLable() : base("Number")
    {
        floater = Add(new Node("Floater"));
        txtShowDamage = floater.Add(new WorldLabel(Plain));
        txtShowDamage.Reserve(LongestNumber);
        flight = new Tween(this, SecondsShown, Float, Ease.Linear);
    }

    public WorldLabel txtShowDamage { get; }

    public void SetTextDisplay(float damage, NumberKind kind = NumberKind.Dealt)
    {
        txtShowDamage.Visible = this.Data.player.displayDmgText;
        txtShowDamage.Style = kind switch { NumberKind.Critical => Critical, NumberKind.Taken => Taken, _ => Plain };
        txtShowDamage.Order = DrawOrder.Number + (kind == NumberKind.Critical ? 1 : 0);
        txtShowDamage.SetNumber(damage);
        flight.Restart();
    }

    // No two drift alike, so that the numbers of a flurry can all be read.
    protected override void OnEnable()
    {
        var dice = Stage.Cosmetic;
        drift = new Vector2((dice.Range(0, 2) == 0 ? -1 : 1) * dice.Range(0.2f, 1f), dice.Range(1f, 1.9f));
        LeaveAfter(SecondsKept);
    }

    private void Float(float progress)
    {
        var settled = Ease.OutQuad.At(progress / 0.16f);
        floater.Position = new Vector2(0, 0.7f + 0.4f * progress) + drift * Ease.OutCubic.At(progress / 0.6f);
        floater.Scale = new Vector2(float.Lerp(1.7f, 1, settled));
        txtShowDamage.Color = Color.Lerp(Color.White, txtShowDamage.Style.Color, settled).Faded(Maths.InverseLerp(1, 0.7f, progress));
    }
}
