namespace Karvelon.Game.Ui;

/// <summary>A row of stars, the first <see cref="Value"/> of them lit.</summary>
public sealed class Stars : Row
{
    private readonly Image[] stars;

    public Stars(int count, float size = 26)
    {
        Width = Length.Auto;
        stars = [.. Enumerable.Range(0, count).Select(_ => Add(new Image(Icons.EmptyStar, size)))];
    }

    public int Value
    {
        get;
        set
        {
            field = value;
            foreach (var (index, star) in stars.Index())
                star.Sprite = index < value ? Icons.Star : Icons.EmptyStar;
        }
    }
}
