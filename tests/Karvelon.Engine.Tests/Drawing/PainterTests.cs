using SkiaSharp;

namespace Karvelon.Engine.Tests.Drawing;

public sealed class PainterTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();
    private readonly Stage stage;

    public PainterTests()
    {
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("art").FullName, "test.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg">
              <symbol id="flag" viewBox="0 -60 60 60"><rect x="-500" y="-500" width="1000" height="1000" fill="#f00"/></symbol>
              <symbol id="dot" viewBox="-30 -30 60 60"><circle r="25" fill="#fff"/></symbol>
            </svg>
            """);
        stage = TestStage.Create(new Assets(content.FullName));
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void Sprites_stand_on_the_floor_mirrored_tinted_and_in_order_at_any_window_size(int width, int height, float scale)
    {
        stage.Spawn(new Node { Position = new(-1, 1), With = [new SpriteRenderer("test/dot") { Order = 1, Tint = Color.Rgb(0x0000FF) }] });
        stage.Spawn(new Node { Scale = new(-1, 1), With = [new SpriteRenderer("test/flag")] });
        stage.Resize(width, height);
        using var snapshot = new Snapshot(width, height);
        stage.Draw(snapshot.Painter);

        SKColor At(float right, float up) => snapshot.PixelAt((int)(width / 2 + right * scale), (int)(height - (140 + up) * scale));
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Black, SKColors.Black], [At(-5, 5), At(-55, 55), At(5, 5), At(-5, -5), At(-86, 86)]);
    }

    [Fact]
    public void A_wrong_sprite_name_fails_when_the_scene_is_built() => Assert.Equal(
        "art/test.svg: there is no symbol \"dott\"",
        Assert.Throws<ContentException>(() => stage.Spawn(new Node { new SpriteRenderer("test/dott") })).Message);

    public void Dispose() => content.Delete(recursive: true);
}
