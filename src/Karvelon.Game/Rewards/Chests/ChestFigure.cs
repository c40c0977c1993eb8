using Karvelon.Data;
using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>Any of the six chests, standing on the bottom of its box. Each kind is a rig, and each grade a skin.</summary>
internal sealed class ChestFigure : WorldView
{
    private const string SilverSkin = "hom1", GoldSkin = "hom2";

    private readonly Dictionary<ChestKind, Skeleton> chests = [];

    public ChestFigure()
    {
        Origin = Anchor.Bottom;
        foreach (var kind in Enum.GetValues<ChestKind>())
        {
            var chest = chests[kind] = new Skeleton($"chests/{kind}".ToLowerInvariant()) { Unscaled = true };
            chest.Fired += call => Fired?.Invoke(call);
            chest.Completed += clip => Rest(chest, clip);
            World.Add(new Node(kind.ToString()) { Active = false, With = [chest] });
        }
    }

    public event Action<ClipEvent>? Fired;

    /// <summary>The chest on show.</summary>
    public Skeleton Chest => chests.Values.First(chest => chest.Node.Active);

    public Skeleton Show(ChestId chest)
    {
        foreach (var (kind, skeleton) in chests)
            skeleton.Node.Active = kind == chest.Kind;
        Chest.Skin = chest.IsGold ? GoldSkin : SilverSkin;
        return Chest;
    }

    private static void Rest(Skeleton chest, Clip ended)
    {
        if (ended.Name == "arrive")
            chest.Play("tempt");
    }
}
