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

/// <summary>A floating damage number. It pops out at a free spot above its hit, rises a little, and fades.</summary>
public sealed class ShowTextLable : UnitParent
{
    private const float SecondsShown = 0.85f, SecondsKept = 2;

    // Digits enough for any hit of the campaign, with room to spare.
    private const int LongestNumber = 10;

    // A number takes the lowest spot above its hit, nearest the middle, at which it crosses no other number for as long as both
    // are shown, so that the numbers of a flurry stand apart however close and fast the hits come. Past the last it takes the
    // spot that crosses fewest.
    private const float Bottom = 0.7f, RowStep = 0.5f, ColumnStep = 0.75f, Jitter = 0.3f, ShownUntil = 0.92f;
    private const int Rows = 8, Columns = 9;

    // How far it rises on the way out: a quick start, and then a drift.
    private const float PopRise = 0.5f, DriftRise = 0.4f;

    // Of a line's height, its letters, and the room kept beside them, so that two numbers side by side do not read as one.
    private const float LetterHeight = 0.72f, Beside = 0.4f;

    private static readonly float[] Moments = [0, 0.08f, 0.16f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f];

    private static readonly TextStyle Plain = new("Play-Bold", 30, Color.White) { Outline = 3.5f, OutlineColor = Color.Rgb(0x140f1e) };
    private static readonly TextStyle Critical = Plain with { Size = 46, Color = Color.Rgb(0xffd03c), Outline = 4.5f };
    private static readonly TextStyle Taken = Plain with { Color = Color.Rgb(0xff5a52) };

    private readonly Node floater;
    private readonly Tween flight;
    private Vector2 spot;
    private float progress = 1;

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
        spot = FindSpot(Stage.Cosmetic.Range(-Jitter, Jitter));

        // Restarting draws the number at once, at its spot.
        flight.Restart();
    }

    protected override void OnEnable() => LeaveAfter(SecondsKept);

    private static Vector2 Offset(Vector2 spot, float progress) =>
        spot + new Vector2(0, DriftRise * progress + PopRise * Ease.OutCubic.At(progress / 0.6f));

    private static float ScaleAt(float progress) => float.Lerp(1.7f, 1, Ease.OutQuad.At(progress / 0.16f));

    private static Rect Box(Vector2 at, Vector2 size, Vector2 spot, float progress) => Rect.Around(
        at + Offset(spot, progress),
        new Vector2(size.X + Beside * size.Y, size.Y * LetterHeight) * ScaleAt(progress) / Camera.PixelsPerUnit);

    /// <param name="aside">How far off the middle the first choice lies; its sign says which side is tried first.</param>
    private Vector2 FindSpot(float aside)
    {
        var (best, fewest) = (new Vector2(aside, Bottom), int.MaxValue);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // The middle, then outwards, one side and then the other.
                var away = (column + 1) / 2 * (column % 2 == 0 ? 1 : -1) * MathF.CopySign(1, aside);
                var candidate = new Vector2(aside + away * ColumnStep, Bottom + row * RowStep);
                var crossings = Crossings(candidate);
                if (crossings == 0)
                    return candidate;
                if (crossings < fewest)
                    (best, fewest) = (candidate, crossings);
            }
        }

        return best;
    }

    /// <summary>How many of the numbers still shown this one would cross, from a spot.</summary>
    private int Crossings(Vector2 from)
    {
        var (count, copies, size) = (0, Parent!.Children, txtShowDamage.Extent);
        for (var i = 0; i < copies.Count; i++)
        {
            if (copies[i] is not ShowTextLable { Active: true } other || other == this || other.progress >= ShownUntil)
                continue;

            var theirSize = other.txtShowDamage.Extent;
            foreach (var moment in Moments)
            {
                if (other.progress + moment >= ShownUntil)
                    break;
                if (Box(Position, size, from, moment).Overlaps(Box(other.Position, theirSize, other.spot, other.progress + moment)))
                {
                    count++;
                    break;
                }
            }
        }

        return count;
    }

    private void Float(float progress)
    {
        this.progress = progress;
        var settled = Ease.OutQuad.At(progress / 0.16f);
        floater.Position = Offset(spot, progress);
        floater.Scale = new Vector2(ScaleAt(progress));
        txtShowDamage.Color = Color.Lerp(Color.White, txtShowDamage.Style.Color, settled).Faded(Maths.InverseLerp(1, 0.7f, progress));
    }
}
