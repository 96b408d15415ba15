using TAVI;

namespace SleepyHouse.Playtest;

/// <summary>What may come up in any scene and has to be tapped away before the play goes on.</summary>
internal static class Interruptions
{
    /// <summary>The names of the buttons that close them.</summary>
    private static readonly string[] _buttons =
        [PlaceholderCard.CloseButtonName, "resumeButton", "closeSettings", "cancelButton", "CloseButton", "Cancel"];

    /// <summary>Closes one, if one is up and its button can be reached.</summary>
    public static bool Close(Child child)
    {
        if (_buttons.FirstOrDefault(button => Sight.Reach(button).Point is not null) is not { } button)
            return false;
        child.Wait(0.5f);
        // The rating scene speaks too, and is heard out.
        if (button == "CloseButton")
            child.WaitUntil(() => !AudioController.IsSoundPlaying($"rateme_{child.Options.Language}", StreamGroup.VOICE), 10);
        if (Sight.Reach(button).Point is null)
            return false;
        child.Shoot(button);
        child.Tap(button);
        child.Wait(0.5f);
        return true;
    }
}
