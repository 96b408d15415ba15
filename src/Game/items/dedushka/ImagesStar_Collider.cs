namespace SleepyHouse.Items;

/// <summary>Grandpa's three star pictures. An envelope that reaches them packs the picture of its own colour.</summary>
public sealed class ImagesStar_Collider : Component
{
    /// <summary>In the order of the room's envelopes.</summary>
    public required Letter[] Letters { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        var slot = Array.FindIndex(Letters, letter => letter.Envelope == other.Name);
        if (slot < 0)
            return;
        Effects.Play("gp_pack_envelope");
        other.Hide();
        Letters[slot].Star.Hide();
        Letters[slot].Packed.Show();

        var room = DedushkaRoom_Controller.Instance;
        room.count_Sended_Massages++;
        room.Exit_GrP();
        room.flag_sound = false;
        room.Start_This_Star();
        room.Mas_konwerts[slot] = Letters[0].Star;
        room.Halo_ON_or_OFF(false);
    }

    /// <summary>An envelope's name, the picture that goes into it, and the sealed letter that the two make.</summary>
    public sealed record Letter(string Envelope, SceneObject Star, SceneObject Packed);
}
