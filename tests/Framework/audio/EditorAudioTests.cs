/*
 * Checks the warnings that the audio code gives in the editor: for requests never started and for
 * groups with too many voices.
 */
using System.Runtime.CompilerServices;
using TAVI;
using static TAVI.AudioControllerBase;

namespace SleepyHouse.Tests;

public class EditorAudioTests() : AudioTests(DevicePlatform.Editor)
{
    [Fact]
    public void A_request_that_is_dropped_unstarted_is_reported_with_its_origin()
    {
        MakeThreeRequests();
        // The dropped request is noticed when it is collected, and the report follows within the
        // next frames. Only the first of the three qualifies: the second was started and the third
        // switched its warning off.
        GC.Collect();
        Test.Step(2);

        var error = Assert.Single(Test.Errors);
        Assert.Contains("Sound won't be played because you did not call Start()\n", error);
        Assert.Contains(nameof(MakeThreeRequests), error);
    }

    [Fact]
    public void A_crowded_group_lists_what_it_plays()
    {
        // Sixteen voices are accepted and the seventeenth causes the report, whose list counts
        // from 0 to 15.
        for (var i = 0; i < 17; i++)
            Play("one").Start();

        var error = Assert.Single(Test.Errors);
        Assert.Contains("Too many [16] sound streams are created for FX group.", error);
        Assert.EndsWith("15. one\n", error);
    }

    /// <summary>
    /// Inlined, the requests could stay reachable from the test's own frame and escape the
    /// collection, and the method's name could be missing from the reported origin.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void MakeThreeRequests()
    {
        Play("one");
        Play("one").Start();
        Play("one").DisableWarning();
    }
}
