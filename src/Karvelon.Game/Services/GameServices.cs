/*
 * Gives any behaviour short properties for the long-lived services, each looked up by type through
 * the behaviour's stage on every read, with nothing cached here.
 */
using Karvelon.Data;
using Karvelon.Game.Services.Ads;
using Karvelon.Game.Services.Analytics;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Services;

/// <summary>The services that last as long as the game, for anything in a scene: <c>this.Data</c>, <c>this.Events</c>.</summary>
public static class GameServices
{
    public static string Version { get; } = typeof(GameServices).Assembly.GetName().Version!.ToString(3);

    extension(Behaviour behaviour)
    {
        public DataController Data => behaviour.Stage.Services.Get<DataController>();

        public EventController Events => behaviour.Stage.Services.Get<EventController>();

        public AdsController Ads => behaviour.Stage.Services.Get<AdsController>();

        public GameLog Log => behaviour.Stage.Services.Get<GameLog>();

        public SoundController Sound => behaviour.Stage.Services.Get<SoundController>();
    }
}
