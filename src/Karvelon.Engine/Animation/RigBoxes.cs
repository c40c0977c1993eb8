using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation;

/// <summary>The colliders that stand for a rig's boxes: keeps them where the clip says, without working out a pose.</summary>
internal sealed class RigBoxes(Rig rig)
{
    private readonly List<(Bone Bone, Collider Collider)> boxes = [];

    public void Add(Collider collider)
    {
        var bone = rig.Bone(collider.Name);
        if (bone.Shape is not BoxShape)
            throw new ContentException(Rig.FileOf(rig.Name), $"\"{bone.Name}\" is not a box");
        boxes.Add((bone, collider));
        Fit(bone, collider, null, 0);
        collider.Active &= !bone.Hidden;
    }

    public void Switch(BoxSwitch cue)
    {
        foreach (var (bone, collider) in boxes)
        {
            if (bone.Index == cue.Bone)
                collider.Active = cue.On;
        }
    }

    /// <summary>Switches off the attack boxes, whoever switched them on. Those marked "shown" are the game's to switch.</summary>
    public void CloseAll()
    {
        foreach (var (bone, collider) in boxes)
            collider.Active &= !bone.Hidden;
    }

    public void Fit(Clip? clip, float time)
    {
        foreach (var (bone, collider) in boxes)
        {
            if (collider.Active)
                Fit(bone, collider, clip, time);
        }
    }

    private void Fit(Bone bone, Collider collider, Clip? clip, float time)
    {
        Span<float> box = stackalloc float[Channels.PerBone];
        rig.Rest.AsSpan(Channels.Of(bone.Index, 0), Channels.PerBone).CopyTo(box);
        clip?.Sample(time, bone.Index, box);
        var toUnits = rig.Scale / Camera.PixelsPerUnit;
        collider.Offset = new Vector2(box[(int)Channel.X], box[(int)Channel.Y]) * toUnits;
        collider.Size = Vector2.Abs(new Vector2(box[(int)Channel.ScaleX], box[(int)Channel.ScaleY]) * toUnits);
    }
}
