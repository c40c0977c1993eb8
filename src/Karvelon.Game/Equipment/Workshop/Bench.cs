using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>
/// The picture at the heart of a workshop screen: an animated place, the cells that lie in it, and an effect that plays over them.
/// The effect shows for exactly as long as the work lasts.
/// </summary>
internal abstract class Bench : Widget
{
    private const string RestingClip = "duy_tri(25%)", WorkingClip = "cuong_hoa";
    private const float RestingSpeed = 0.25f;

    private readonly Skeleton anim;
    private readonly WorldView effectView;
    private Node? animEffectChain;

    /// <param name="origin">Where the rigs' origin lies.</param>
    protected Bench(string placeRig, string effectRig, Anchor origin) : base("Bench")
    {
        (Skin, Padding) = (Skins.Field, 2);
        anim = new Skeleton(placeRig);
        Effect = new Skeleton(effectRig);
        effectView = new WorldView(new Node("Effect") { With = [Effect] }) { Origin = origin, Active = false };
        Place = new WorldView(new Node("Place") { With = [anim] }) { Origin = origin };
        Add(new Widget { Clips = true, With = [Place, Cells, effectView] });
        Effect.Completed += OnCompleted;
    }

    /// <summary>Raised when the effect's last clip has played through, with the bench at rest again.</summary>
    public event Action? Finished;

    public bool IsWorking => effectView.Active;

    protected Skeleton Effect { get; }

    protected WorldView Place { get; }

    protected Widget Cells { get; } = new();

    /// <summary>Adds lightning that shows under the cells while the work lasts.</summary>
    protected void AddChain(Color color) => animEffectChain = Place.World.Add(new Node("Chain")
    {
        Active = false,
        With = [new Skeleton("workshop/chain") { StartClip = "crackle", Tint = color, Order = 1 }],
    });

    /// <summary>Plays one of the effect's clips.</summary>
    protected void Work(string clip)
    {
        SetWorking(true);
        Effect.Play(clip);
    }

    protected override void OnEnable() => SetWorking(false);

    protected virtual void OnCompleted(Clip clip)
    {
        SetWorking(false);
        Finished?.Invoke();
    }

    private void SetWorking(bool working)
    {
        effectView.Active = working;
        animEffectChain?.Active = working;
        anim.Speed = working ? 1 : RestingSpeed;
        anim.Play(working ? WorkingClip : RestingClip, fade: 0.12f);
    }
}
