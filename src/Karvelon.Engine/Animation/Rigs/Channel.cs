namespace Karvelon.Engine.Animation.Rigs;

/// <summary>One number of a bone that clips can key. Those from <see cref="On"/> onward switch; the others blend.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Flash,
    Hold,
    On,
    Sprite,
    Depth,
}

/// <summary>Where channels lie in a rig's flat list of values: bone after bone.</summary>
internal static class Channels
{
    public const int PerBone = (int)Channel.Depth + 1;

    public static int Of(int bone, Channel channel) => bone * PerBone + (int)channel;

    public static int BoneAt(int index) => index / PerBone;

    public static Channel ChannelAt(int index) => (Channel)(index % PerBone);

    public static bool Switches(int index) => ChannelAt(index) >= Channel.On;
}
