using System.Text.Json;

namespace SleepyHouse.Family;

/// <summary>The ten who live in the house, in the order of their windows.</summary>
public enum Member
{
    Zodere,
    Mobu,
    Zize,
    PapaLeo,
    MamaDgosi,
    Babushka,
    Dedushka,
    Loui,
    Meri,
    Uncle,
}

/// <summary>Where each member's pictures are.</summary>
public static class MemberArt
{
    extension(Member member)
    {
        /// <summary>Head and shoulders, about one unit across, with the pivot in the middle of the face.</summary>
        public Sprite Portrait => Sprite.Load($"family/faces#{ArtName(member)}");

        internal Sheet Sheet => Sheet.Load($"family/{ArtName(member)}");
    }

    private static string ArtName(Member member) => JsonNamingPolicy.KebabCaseLower.ConvertName(member.ToString());
}
