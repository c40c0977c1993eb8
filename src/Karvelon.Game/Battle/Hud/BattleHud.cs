using Karvelon.Data;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Controls;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Hud;

/// <summary>All that lies over the fight: bars and labels above, controls below. It slides away and back as one.</summary>
public sealed class BattleHud : Widget, IHud
{
    private const float Slide = 36;
    private const float FadeSeconds = 0.22f;
    private const float EntranceSeconds = 0.7f;

    private readonly Widget top;
    private readonly Widget cover = new("HudCover") { Blocks = true };
    private readonly Label txtWave = new(Styles.Overlay with { Size = 14 }) { Height = 20 };
    private float fadeSeconds = FadeSeconds;
    private float presence;
    private bool retired;

    public BattleHud() : base("BattleHud")
    {
        Add(handGo);
        top = Add(new Widget
        {
            new HealthBar_Herocontrol(),
            new Column { Anchor = Anchor.Top, Width = 360, Margin = new(Top: 14), Gap = 2, With = [StageName, txtWave, healbar_enemy] },
            Combo,
            Pause,
        });
        Add(Controls);
        Add(cover);
        Opacity = 0;
    }

    public BattleControls Controls { get; } = new();

    public Label StageName { get; } = new(Styles.Overlay with { Size = 21 });

    public HealthBarEnemy healbar_enemy { get; } = new();

    public ComboDisplay Combo { get; } = new() { Anchor = Anchor.TopRight, Margin = new(Top: 128, Right: 48) };

    /// <summary>Points a newcomer the way on.</summary>
    public GoPointer handGo { get; } = new() { Anchor = Anchor.Right, Margin = new(Right: 44, Bottom: 110) };

    public IconButton Pause { get; } = new("BtnPause", Icons.Glyph("pause"), ButtonLook.Outlined)
    {
        Anchor = Anchor.TopRight,
        Size = new(50),
        Margin = 20,
        Keys = [Key.Escape],
    };

    /// <summary>While it is not, none of its controls can be pressed.</summary>
    public bool IsShown => !cover.Active;

    public void StartUIgameplay() => Show(EntranceSeconds);

    public void OnUIgameplay() => Show(FadeSeconds);

    public void OffUIgameplay() => (cover.Active, fadeSeconds) = (true, FadeSeconds);

    /// <summary>The battle is decided: nothing brings the interface back.</summary>
    public void Retire() => retired = true;

    public void TakeControls()
    {
        OffUIgameplay();
        LockControls();
    }

    public void ReturnControls()
    {
        OnUIgameplay();
        UnlockControls();
    }

    /// <summary>Covers the stick and every button, and lets go of the stick.</summary>
    public void LockControls()
    {
        Controls.lockSkillControl.Active = Controls.lockAllButton.Active = true;
        Controls.Joystick.SetUpJoystick();
    }

    public void UnlockControls() => Controls.lockSkillControl.Active = Controls.lockAllButton.Active = false;

    /// <summary>Writes the label that only developers see. Wave and turn count from 0.</summary>
    public void ShowWave(LevelId level, int wave, int turn) =>
        txtWave.Phrase = Phrase.Of("Chapter: xx level: yy", level.Chapter + 1, level.Level + 1) + " "
            + Phrase.Of("wave: xx Turn: yy", wave + 1, turn + 1);

    protected override void OnAttached()
    {
        base.OnAttached();
        Scene.Services.Set<IHud>(this);
        txtWave.Active = this.Data.isHack;
    }

    protected override void Update()
    {
        presence = Maths.MoveTowards(presence, IsShown ? 1 : 0, Time.RealDelta / fadeSeconds);
        Opacity = Ease.OutQuad.At(presence);
        top.Y = -Slide * (1 - Opacity);
        Controls.Y = Slide * (1 - Opacity);
    }

    private void Show(float seconds) => (cover.Active, fadeSeconds) = (retired, seconds);
}
