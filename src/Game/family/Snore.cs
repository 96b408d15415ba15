/*
 * Builds three looping letters under a head and counter-turns their shared parent in each late
 * update. The parent starts hidden; the pose clips show it by its joint path while the mouth is
 * Sleep.
 */
namespace SleepyHouse.Family;

/// <summary>The z's that drift up from a sleeper's head. They stay upright and readable however the figure lies.</summary>
internal sealed class Snore : Component
{
    private const int Letters = 3;
    private const float Seconds = 3.6f;

    private static readonly Clip _drift = new Clip("drift")
        .Move("", [(0, 0.75f, 0.45f), (Seconds / 2, 1.25f, 0.95f), (Seconds, 1.4f, 1.6f)], Ease.Linear)
        .Scale("", [(0, 0.4f), (Seconds, 1.15f)], Ease.Linear)
        .Turn("", [(0, 12), (Seconds / 2, -10), (Seconds, 12)])
        .Fade("", [(0, 0), (0.6f, 1), (2.4f, 1), (Seconds, 0)])
        .Looped();

    public static void Build(SceneObject head, int order)
    {
        var snore = head.AddChild(Path.GetFileName(Joint.Snore)).Hidden().At(0, head.Renderer.Sprite!.Bounds.Max.Y * 0.45f);
        snore.With(new Snore());
        for (var i = 0; i < Letters; i++)
        {
            // Offsets of 0, -1.2 and -2.4 seconds space the three letters evenly through the
            // 3.6-second loop.
            var drift = new Animator(_drift) { HeadStart = -i * Seconds / Letters };
            snore.AddChild("z").Picture("family/snore", order, alpha: 0).With(drift);
        }
    }

    protected override void OnLateUpdate()
    {
        var head = Owner.Parent!.WorldMatrix;
        var tilt = float.RadiansToDegrees(MathF.Atan2(head.M12, head.M11));
        Owner.Mirrored = head.GetDeterminant() < 0;
        // A head at -9 degrees gets +9. Mirroring an upright head makes tilt 180, so the sum is
        // 360, no turn.
        Owner.LocalRotation = Owner.Mirrored ? tilt + 180 : -tilt;
    }
}
