/*
 * Plays every pose on a puppet of each family member and checks what the figure looks like during
 * the pose and after it. An idle look is recorded first and compared again after each pose, so
 * anything a pose fails to put back shows up. A second test checks where a thing hung on a joint
 * lands and in which order it is drawn.
 */
using SleepyHouse.Family;

namespace SleepyHouse.Tests.Family;

public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// Read by reflection, so a new pose is covered without a change here. Every public property of
    /// Poses must therefore be static and hold a Clip.
    /// </summary>
    private static readonly Clip[] _poses = [.. typeof(Poses).GetProperties().Select(pose => (Clip)pose.GetValue(null)!)];

    private readonly TestRun _run = new();

    public static TheoryData<Member> Members => [.. Enum.GetValues<Member>()];

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Members))]
    public void Every_pose_shows_one_face_leaves_the_figure_in_place_and_leaves_nothing_behind(Member member)
    {
        // An uneven placement, so that a pose which moves, turns or scales the root cannot go
        // unnoticed.
        var figure = new SceneObject("figure").At(2, -1).Turned(30).Scaled(0.8f);
        var puppet = Puppet.Build(figure, member, order: 20);
        var animator = figure.Add(new Animator(Poses.Idle).WithStates(_poses));
        var placed = figure.LocalMatrix;
        var idle = IdleLook();

        foreach (var pose in _poses)
        {
            animator.Play(pose.Name);
            _run.Advance(1.3f);
            var shown = puppet[Joint.Head].Children.Where(piece => piece.Active).Select(piece => piece.Name).ToList();
            Assert.Single(shown, name => name.StartsWith("eyes-"));
            Assert.Single(shown, name => name.StartsWith("mouth-"));
            Assert.Equal(placed, figure.LocalMatrix);
            Assert.Equal(idle, IdleLook());
        }

        Assert.All(figure.FindBelow<Renderer>(), renderer => Assert.InRange(renderer.Order, 20, 20 + Puppet.Orders - 1));
        Assert.InRange(member.Portrait.Bounds.Width, 0.7f, 1.4f);
        Assert.Empty(_run.Errors);

        List<(string, Matrix3x2)> IdleLook()
        {
            animator.Play(Poses.Idle.Name);
            // The look is always taken at the same time after Play, so the lists can be compared
            // exactly.
            _run.Advance(0.5f);
            return [.. figure.SelfAndDescendants().Where(part => part.IsShown).Select(part => (part.Name, part.LocalMatrix))];
        }
    }

    [Fact]
    public void A_hung_thing_is_placed_from_the_feet_and_drawn_between_its_joint_and_the_next()
    {
        var figure = new SceneObject("figure").At(1, 1).Flipped();
        var puppet = Puppet.Build(figure, Member.Zize, order: 0);

        var sabre = puppet.Hang(Joint.ArmRight, "sabre", Sprite.Square, 0.7f, 0.8f);

        // The figure stands at (1, 1) and is flipped, so 0.7 counts to the left: 1 - 0.7 = 0.3 and
        // 1 + 0.8 = 1.8.
        Assert.True(Vector2.Distance(new(0.3f, 1.8f), sabre.Position) < 0.001f);
        Assert.InRange(sabre.Renderer.Order, puppet[Joint.ArmRight].Renderer.Order + 1, puppet[Joint.Head].Renderer.Order - 1);
    }
}
