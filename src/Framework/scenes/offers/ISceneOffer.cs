namespace TAVI;

/// <summary>Something that may step in between two scenes while the screen is covered.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked first.</summary>
    int priority { get; }

    /// <summary>It has nothing to do in this build, and is never registered.</summary>
    bool IsEmpty();

    /// <summary>It still wants to be asked; otherwise it is dropped.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    IReadOnlyCollection<string>? ScenesList();

    /// <summary>The offer's own scene, if it has one.</summary>
    string? OfferScene();
}
