namespace Brightport.Content.People;

/// <summary>
/// The skeleton that everybody shares. At rest no bone is turned: the figure stands on y 0 and faces +Z, with its
/// arms hanging and its palms towards its thighs. People differ in height by the scale of the whole model.
/// </summary>
public static class Skeleton
{
    public const string RootName = "metarig";

    /// <summary>Metres to the top of the head.</summary>
    public const float Height = 1.8f;

    private static readonly Entry[] Entries =
    [
        new("hips", null, new(0, 0.96f, 0)),
        new("spine", Bone.Hips, new(0, 1.06f, 0)),
        new("chest", Bone.Spine, new(0, 1.22f, 0)),
        new("neck", Bone.Chest, new(0, 1.48f, 0)),
        new("head", Bone.Neck, new(0, 1.57f, 0)),
        .. Arm(".L", -1, Bone.ShoulderL),
        .. Arm(".R", 1, Bone.ShoulderR),
        .. Leg(".L", -1, Bone.ThighL),
        .. Leg(".R", 1, Bone.ThighR),
    ];

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>For every mesh that is modelled round the resting figure, in the order of <see cref="Bone"/>.</summary>
    public static Matrix4x4[] BindPoses { get; } = [.. Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Rest))];

    extension(Bone bone)
    {
        /// <summary>The name of its object, such as "upper_arm.L".</summary>
        public string Name => Entries[(int)bone].Name;

        public Bone? Parent => Entries[(int)bone].Parent;

        /// <summary>From the model's root, such as "metarig/hips/spine".</summary>
        public string Path => $"{bone.Parent?.Path ?? RootName}/{bone.Name}";

        /// <summary>Where its joint rests in the model's space.</summary>
        public Vector3 Rest => Entries[(int)bone].Rest;

        /// <summary>Where its joint rests in its parent's space.</summary>
        public Vector3 LocalRest => bone.Rest - (bone.Parent?.Rest ?? Vector3.Zero);

        /// <summary>Its twin on the other side; a bone of the middle is its own.</summary>
        public Bone Opposite =>
            bone switch
            {
                >= Bone.ThighR => bone - (Bone.ThighR - Bone.ThighL),
                >= Bone.ThighL => bone + (Bone.ThighR - Bone.ThighL),
                >= Bone.ShoulderR => bone - (Bone.ShoulderR - Bone.ShoulderL),
                >= Bone.ShoulderL => bone + (Bone.ShoulderR - Bone.ShoulderL),
                _ => bone,
            };

        public SceneObject In(SceneObject model) =>
            model.Find(bone.Path) ?? throw new InvalidOperationException($"{model} has no bone \"{bone.Path}\"");
    }

    /// <summary>Adds "metarig" and its bones to a model, and returns the bones in the order of <see cref="Bone"/>.</summary>
    public static SceneObject[] AddTo(SceneObject model)
    {
        var root = model.AddChild(RootName);
        var objects = new SceneObject[Bones.Count];
        foreach (var bone in Bones)
        {
            var parent = bone.Parent is { } above ? objects[(int)above] : root;
            objects[(int)bone] = parent.AddChild(bone.Name, bone.LocalRest);
        }
        return objects;
    }

    private static Entry[] Arm(string suffix, float side, Bone shoulder) =>
        [
            new("shoulder" + suffix, Bone.Chest, new(side * 0.04f, 1.43f, 0)),
            new("upper_arm" + suffix, shoulder, new(side * 0.2f, 1.42f, 0)),
            new("forearm" + suffix, shoulder + 1, new(side * 0.2f, 1.13f, 0)),
            new("hand" + suffix, shoulder + 2, new(side * 0.2f, 0.87f, 0)),
        ];

    private static Entry[] Leg(string suffix, float side, Bone thigh) =>
        [
            new("thigh" + suffix, Bone.Hips, new(side * 0.09f, 0.92f, 0)),
            new("shin" + suffix, thigh, new(side * 0.09f, 0.5f, 0)),
            new("foot" + suffix, thigh + 1, new(side * 0.09f, 0.08f, 0)),
            new("toe" + suffix, thigh + 2, new(side * 0.09f, 0.02f, 0.12f)),
        ];

    private sealed record Entry(string Name, Bone? Parent, Vector3 Rest);
}
