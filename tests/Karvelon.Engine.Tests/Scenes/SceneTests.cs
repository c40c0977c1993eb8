/*
 * Checks how one scene gives way to the next and how the camera follows a node. The first test
 * holds a load back, releases it and reads the swap from probes in both scenes; the second moves a
 * hero and lets the camera settle.
 */
namespace Karvelon.Engine.Tests.Scenes;

public sealed class SceneTests
{
    private readonly Stage stage = TestStage.Create();

    [Fact]
    public void A_held_load_waits_and_then_swaps_even_while_time_stands_still()
    {
        var log = new List<string>();
        stage.Spawn(new Node { new Probe(log, "old ") });
        var survivor = stage.Persistent.World.Add(new Node());
        stage.Scenes.Register(2, scene => scene.World.Add(new Node { new Probe(log, "new ") }));
        stage.Time.Scale = 0;

        var load = stage.Scenes.Load(2, hold: true);
        stage.Play(0.5f);
        // A held load stops at 0.9, and the first scene, with index -1, stays current.
        Assert.Equal((0.9f, -1), (load.Progress, stage.Scenes.Current.Index));

        log.Clear();
        load.AllowActivation = true;
        stage.Step(0.01f);
        Assert.Equal(["old disable", "old destroy", "new awake", "new enable", "new start", "new update"], log);
        Assert.True(load.Progress == 1 && survivor.IsLive);
        Assert.Equal(0, stage.Time.Scale);
    }

    [Fact]
    public void The_camera_follows_within_its_limits_and_holds_still_in_a_room()
    {
        var (camera, hero) = (stage.Scenes.Current.Camera, stage.Spawn(new Node { X = -9 }));
        (camera.Target, camera.Limits) = (hero, (-10, 100));
        camera.Rooms.Add(new CameraRoom(50, 70, 60));
        stage.Play(3);
        // The left edge of the view stops at the limit, although the hero stands almost on it.
        Assert.Equal(-10, camera.View.X, 0.01f);

        // The room spans 50 to 70: at 30 the camera follows, while 52 and 68 both give the room's
        // middle, 60.
        foreach (var (heroAt, cameraAt) in new[] { (30, 30), (52, 60), (68, 60) })
        {
            hero.X = heroAt;
            stage.Play(4);
            Assert.Equal(cameraAt, camera.X, 0.01f);
        }
    }
}
