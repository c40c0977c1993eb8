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

    // A number that pops near one that has only just popped starts a line above it, so that the numbers of a flurry do not cover
    // each other. A stack grows no higher than its highest lift, and then begins again at the bottom, which the oldest have left.
    private const float Near = 1.2f, FreshFor = 0.3f, HighestLift = 1.5f;

    // Of the two numbers' mean height, so that their outlines may touch.
    private const float LineSpacing = 0.8f;

    private static readonly TextStyle Plain = new("Play-Bold", 30, Color.White) { Outline = 3.5f, OutlineColor = Color.Rgb(0x140f1e) };
    private static readonly TextStyle Critical = Plain with { Size = 46, Color = Color.Rgb(0xffd03c), Outline = 4.5f };
    private static readonly TextStyle Taken = Plain with { Color = Color.Rgb(0xff5a52) };

    private readonly Node floater;
    private readonly Tween flight;
    private Vector2 drift;
    private float progress = 1, lift;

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
        lift = StackedLift();

        // Restarting draws the number at once, in its place on the stack, and marks it as fresh for the next to pop.
        flight.Restart();
    }

    // No two drift alike, so that the numbers of a flurry can all be read.
    protected override void OnEnable()
    {
        var dice = Stage.Cosmetic;
        drift = new Vector2((dice.Range(0, 2) == 0 ? -1 : 1) * dice.Range(0.2f, 1f), dice.Range(1f, 1.9f));
        LeaveAfter(SecondsKept);
    }

    private static float HeightOf(ShowTextLable number) => number.txtShowDamage.Style.Size / Camera.PixelsPerUnit;

    private float StackedLift()
    {
        var (top, copies) = (0f, Parent!.Children);
        for (var i = 0; i < copies.Count; i++)
        {
            if (copies[i] is ShowTextLable { Active: true } other && other != this && other.progress * SecondsShown < FreshFor
                && Vector2.DistanceSquared(other.Position, Position) < Near * Near)
                top = MathF.Max(top, other.lift + other.Position.Y - Position.Y + LineSpacing * (HeightOf(other) + HeightOf(this)) / 2);
        }

        return top > HighestLift ? 0 : top;
    }

    private void Float(float progress)
    {
        this.progress = progress;
        var settled = Ease.OutQuad.At(progress / 0.16f);
        floater.Position = new Vector2(0, 0.7f + lift + 0.4f * progress) + drift * Ease.OutCubic.At(progress / 0.6f);
        floater.Scale = new Vector2(float.Lerp(1.7f, 1, settled));
        txtShowDamage.Color = Color.Lerp(Color.White, txtShowDamage.Style.Color, settled).Faded(Maths.InverseLerp(1, 0.7f, progress));
    }
}
