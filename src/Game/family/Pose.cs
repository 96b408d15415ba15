namespace SleepyHouse.Family;

/// <summary>
/// The words in which a puppet's clips are written. A pose begins as a clip that holds every joint at rest, so that nothing
/// is left over from the pose before; the tracks added to it are written later and win.
/// </summary>
public static class Pose
{
    private static readonly string[] _joints =
    [
        Joint.Shadow, Joint.Whole, Joint.Tail, Joint.LegLeft, Joint.LegRight,
        Joint.Body, Joint.ArmLeft, Joint.ArmRight, Joint.Head,
    ];

    public static Clip Begin(string name, float seconds, Eyes eyes, Mouth mouth) => Begin(name, seconds, [(0, eyes, mouth)]);

    public static Clip Begin(string name, float seconds, (float Time, Eyes Eyes, Mouth Mouth)[] faces)
    {
        var clip = new Clip(name);
        foreach (var joint in _joints)
            clip = clip.Move(joint, [(seconds, 0, 0)]).Turn(joint, [(0, 0)]).Scale(joint, [(0, 1)]);
        foreach (var eyes in Enum.GetValues<Eyes>())
            ShowWhile(PathOf(eyes), face => face.Eyes == eyes);
        foreach (var mouth in Enum.GetValues<Mouth>())
            ShowWhile(PathOf(mouth), face => face.Mouth == mouth);
        ShowWhile(Joint.Tears, face => face.Mouth == Mouth.Cry);
        ShowWhile(Joint.Snore, face => face.Mouth == Mouth.Sleep);
        return clip;

        void ShowWhile(string path, Func<(float Time, Eyes Eyes, Mouth Mouth), bool> shown) =>
            clip = clip.Show(path, [.. faces.Select(face => (face.Time, shown(face)))]);
    }

    /// <summary>A face that keeps its expression and blinks at those times.</summary>
    public static (float Time, Eyes Eyes, Mouth Mouth)[] Blinking(Eyes eyes, Mouth mouth, params float[] times) =>
        [(0, eyes, mouth), .. times.SelectMany(time => new[] { (time, Eyes.Closed, mouth), (time + 0.13f, eyes, mouth) })];

    extension(Clip pose)
    {
        /// <summary>Lifts both arms outwards by those degrees. At 90 they are raised; at -46 the paws meet.</summary>
        public Clip Arms((float Time, float Degrees)[] keys) =>
            pose.Turn(Joint.ArmRight, keys).Turn(Joint.ArmLeft, [.. keys.Select(key => (key.Time, -key.Degrees))]);

        /// <summary>Turns a joint there and back, that many times in the pose's length.</summary>
        public Clip Swing(string joint, float from, float to, int times = 1) => pose.Turn(joint, Beats(pose, from, to, times));

        /// <summary>Moves a joint up by that many units and back.</summary>
        public Clip Bob(string joint, float height, int times = 1) =>
            pose.Move(joint, [.. Beats(pose, 0, height, times).Select(key => (key.Time, 0f, key.Value))]);

        /// <summary>Swells the body by that share of its height and lets it sink again.</summary>
        public Clip Breathe(float depth, int times = 1) =>
            pose.Scale(
                Joint.Body, [.. Beats(pose, 0, depth, times).Select(key => (key.Time, 1 + key.Value / 2, 1 + key.Value))]);
    }

    private static (float Time, float Value)[] Beats(Clip pose, float from, float to, int times) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => (i / (2f * times) * pose.Length, i % 2 == 0 ? from : to))];

    private static string PathOf(Enum feature) => $"{Joint.Head}/{feature.GetType().Name}-{feature}".ToLowerInvariant();
}
