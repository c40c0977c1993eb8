using Karvelon.Game.Combat;

namespace Karvelon.Game.Battle.Maps;

/// <summary>What the tutorial needs on the first level's floor: its boxes, and a light that marks where to walk first.</summary>
public sealed class TutorialMap : Node
{
    private const float BoxWidth = 1;

    public TutorialMap(IReadOnlyDictionary<TutorialBox, float> boxes, float firstLock) : base("TutorialMap")
    {
        foreach (var (box, x) in boxes.OrderBy(entry => entry.Value))
            Add(Barriers.Marker(box.ToString(), x, BoxWidth));
        objStep1 = Add(new Node("objStep1")
        {
            Active = false,
            X = firstLock,
            With = [new Skeleton("battle/waymark") { StartClip = "beckon", Order = DrawOrder.Gate }],
        });
    }

    public Node objStep1 { get; }
}
