/*
 * Turns the text of clip files into animation clips. Read takes one file at a time and cuts each
 * line into a head and phrases parted by '|'; ReadLine lets the head begin a pose, clip or key,
 * and Apply writes the phrases into its posture. Poses, drafts and the current posture outlive
 * each call, so files must come in the order in which they use one another, with Finish after the
 * last.
 */
using System.Globalization;

namespace Korvane.Game;

/// <summary>Reads clip files, line by line. A later file may use the postures and clips of an earlier one.</summary>
public sealed class ClipReader
{
    private readonly Dictionary<string, float[]> _postures = [];
    private readonly OrderedDictionary<string, ClipDraft> _drafts = [];
    /// <summary>
    /// After a pose or key this is the very array stored there, not a copy. The next one starts as
    /// its copy, so a line need only tell what changes.
    /// </summary>
    private float[] _posture = new float[Posture.Length];
    private ClipDraft? _draft;

    public void Read(string file, string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            string[][] phrases =
            [
                .. line.Split('#')[0].Split('|', StringSplitOptions.TrimEntries)
                    .Select(phrase => phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
            ];
            try
            {
                ReadLine(phrases[0], phrases[1..]);
            }
            catch (FormatException exception)
            {
                throw new AssetException(file, $"line {index + 1}: {exception.Message}");
            }
        }

        // Keys follow their clip's head, so only the end of the file can tell that there are none.
        // Without such a clip the default pair has a null key and the pattern fails.
        if (_drafts.FirstOrDefault(draft => draft.Value.Keys.Count == 0).Key is { } empty)
        {
            throw new AssetException(file, $"the clip {empty} has no keys");
        }
    }

    public AnimationClip[] Finish() => [.. _drafts.Values.Select(draft => draft.Finish())];

    private void ReadLine(string[] head, string[][] phrases)
    {
        switch (head)
        {
            // Blank, or a line that starts with '|': its phrases go on changing the last pose or
            // key, whose array is already stored.
            case []:
                break;
            case ["pose", string name]:
                _postures[name] = _posture = [.. _posture];
                break;
            case ["clip", string name, string seconds]:
                // A repeated name replaces the earlier draft but keeps its place in the order. The
                // current posture is not reset, so the first key builds on whatever came before
                // the clip.
                _drafts[name] = _draft = new ClipDraft(name, Number(seconds));
                Array.ForEach(phrases, phrase => SetOption(_draft, phrase));
                return;
            case ["all"] when _draft is not null:
                // Reaches only the keys present so far, those from 'like' included.
                _draft.Keys.ForEach(key => Array.ForEach(phrases, phrase => Apply(phrase, key.Posture)));
                return;
            case [string seconds] when _draft is not null:
                // Keys are stored as fractions: 0.3 seconds in a clip of 1.2 is 0.25.
                AddKey(_draft, Number(seconds) / _draft.Duration);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', head)}' begins no pose, clip or key");
        }

        Array.ForEach(phrases, phrase => Apply(phrase, _posture));
    }

    private void AddKey(ClipDraft draft, float at)
    {
        // Times must strictly rise. A mirrored clip ends its keys at 0.5 because ClipDraft adds
        // the copies half a clip later: 0.1 comes again at 0.6.
        if (at > (draft.Mirrors ? 0.5f : 1) || draft.Keys.Exists(key => key.At >= at))
        {
            throw new FormatException("the key is out of order or after the clip's end");
        }

        draft.Keys.Add((at, _posture = [.. _posture]));
    }

    private void SetOption(ClipDraft draft, string[] phrase)
    {
        switch (phrase)
        {
            case ["loop" or "mirror"]:
                draft.Loops = true;
                draft.Mirrors = phrase[0] == "mirror";
                break;
            case ["again"]:
                draft.Repeats = true;
                break;
            case ["speed", string speed]:
                draft.GroundSpeed = Number(speed);
                break;
            case ["event", string name, string seconds]:
                draft.Events.Add(new ClipEvent(Number(seconds), name));
                break;
            case ["like", string other] when _drafts.TryGetValue(other, out var model):
                // Takes both halves of a mirrored model. The postures are copied, or 'all' in this
                // clip would change the model too.
                draft.Keys.AddRange([.. model.AllKeys.Select(key => (key.At, key.Posture.ToArray()))]);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', phrase)}' is no option of a clip");
        }
    }

    private void Apply(string[] phrase, float[] posture)
    {
        // Phrases work in turn on the same array, so a named pose, which overwrites everything,
        // belongs before finer changes. Its name also wins over an equal channel word.
        switch (phrase)
        {
            case ["flip"]:
                Posture.Mirrored(posture).CopyTo(posture, 0);
                break;
            case [string name] when _postures.TryGetValue(name, out float[]? named):
                named.CopyTo(posture, 0);
                break;
            case [string word, .. var values]
                when Posture.Channels.TryGetValue(word, out var channel) && values.Length <= channel.Count:
                foreach (var (index, value) in values.Index().Where(entry => entry.Item != "_"))
                {
                    // 'hands 0.1 _ 0.3' writes places 19 and 21 on the right, 33 and 35 on the
                    // left; '_' and numbers left off the end keep the old values.
                    Array.ForEach(channel.Starts, start => posture[start + index] = Number(value));
                }

                break;
            default:
                throw new FormatException($"'{string.Join(' ', phrase)}' is no pose, and no part of one");
        }
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
