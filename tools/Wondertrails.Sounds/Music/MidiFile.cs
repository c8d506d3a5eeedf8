/*
 * Turns a player's settings and notes into timed messages, sorts them and writes each with its
 * distance in ticks from the one before. The track is built first, because its length in bytes
 * must precede it.
 */
using System.Buffers.Binary;

namespace Wondertrails.Sounds.Music;

/// <summary>Writes one player's notes as a standard MIDI file.</summary>
internal static class MidiFile
{
    private const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    private const byte PanControl = 10, ReverbControl = 91;
    private const byte ReverbSend = 48;
    /// <summary>
    /// Channels count from 0, so this is channel 10, which General MIDI keeps for percussion.
    /// </summary>
    private const int DrumChannel = 9;
    /// <summary>
    /// This must agree with the header: 500 ticks a beat at the default two beats a second.
    /// </summary>
    private const double TicksPerSecond = 1000;

    /// <summary>A note is let go this much early, so that a repeat of it is heard as a new one.</summary>
    private const double BreathSeconds = 0.02;

    /// <summary>One track at 500 ticks a beat, which at the default tempo makes a tick a millisecond.</summary>
    private static readonly byte[] Header = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 0x01, 0xF4, .. "MTrk"u8];

    private static readonly byte[] EndOfTrack = [0xFF, 0x2F, 0];

    public static void Write(string path, Player player, double seconds)
    {
        var track = new List<byte>();
        var now = 0;
        // OrderBy is stable, so the program, pan and reverb set at 0 stay ahead of a note at 0.
        foreach (var (time, message) in Events(player).Append((seconds, EndOfTrack)).OrderBy(e => e.Item1))
        {
            // Rounding the absolute time, not the gap, keeps errors from adding up.
            var tick = (int)Math.Round(time * TicksPerSecond);
            track.AddRange([.. VariableLength(tick - now), .. message]);
            now = tick;
        }

        var length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        File.WriteAllBytes(path, [.. Header, .. length, .. track]);
    }

    private static IEnumerable<(double, byte[])> Events(Player player)
    {
        var channel = player.Instrument.IsDrums ? DrumChannel : 0;
        byte[] Message(byte status, params int[] data) => [(byte)(status | channel), .. data.Select(d => (byte)d)];

        yield return (0, Message(ProgramChange, player.Instrument.Program));
        yield return (0, Message(Control, PanControl, (int)(64 + 63 * player.Pan)));
        yield return (0, Message(Control, ReverbControl, ReverbSend));
        foreach (var note in player.Notes)
        {
            var repeat = player.Notes.FirstOrDefault(next => next.Key == note.Key && next.Start > note.Start);
            // A note ending at 1 s with a ring of 0.2 and a repeat at 1.1 is let go at 1.08.
            var end = Math.Min(note.End + player.Instrument.RingSeconds, repeat?.Start ?? double.MaxValue);
            yield return (note.Start, Message(NoteOn, note.Key, note.Velocity));
            yield return (Math.Max(note.Start, end - BreathSeconds), Message(NoteOff, note.Key, 0));
        }
    }

    /// <summary>
    /// Seven bits go in each byte, highest first, with 0x80 set on all but the last: 300 becomes
    /// 0x82, 0x2C. The value must not be negative, which the sorting ensures.
    /// </summary>
    private static byte[] VariableLength(int value, int flag = 0) => value < 0x80
        ? [(byte)(value | flag)]
        : [.. VariableLength(value >> 7, flag: 0x80), (byte)((value & 0x7F) | flag)];
}
