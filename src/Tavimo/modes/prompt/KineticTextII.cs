namespace Tavimo;

/// <summary>
/// Groups the letter objects of a destination text by word, walking from the end of the text back to its start, so
/// that another text's letters can fly into them.
/// </summary>
public sealed class KineticTextII : KineticText
{
    private const float PrepareDelaySeconds = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float FlightDelaySeconds = 0.1f;

    private bool started;

    public TextMesh? DestinationText;

    /// <summary>The destination's words from its last to its first, each one's letters from its last to its first.</summary>
    public List<Words> DestinationWordsList { get; } = [];

    public void PrepareTextMethod()
    {
        started = EnablePreparingText = true;
        if (!TextPrepared)
        {
            PrepareLinkedText();
        }
    }

    /// <summary>For a new destination text: forgets the old letters and, once running, readies the new ones.</summary>
    public void PrepareAgain()
    {
        DestinationWordsList.Clear();
        TextPrepared = false;
        if (started)
        {
            PrepareLinkedText();
        }
    }

    public void PrepareLinkedText()
    {
        var text = DestinationText ?? LinkedText;
        TextPrepared = Backwards(text, LetterObjects.Markers(text), DestinationWordsList);
    }

    /// <summary>Readies this text's own letters, backwards like the destination's, and flies them into it.</summary>
    public override void PrepareText(Action? done)
    {
        TextPrepared = Backwards(LinkedText, LetterObjects.Letters(LinkedText), WordsList);
        EnableLettersAnimation(done);
    }

    /// <summary>Letter j of word k lands on letter j of destination word k, and stays.</summary>
    public override void EnableLettersAnimation(Action? done)
    {
        var pairs = WordsList.Zip(DestinationWordsList).ToArray();
        var last = pairs.LastOrDefault().First?.WordLettersList.LastOrDefault();
        foreach (var (index, (word, destination)) in pairs.Index())
        {
            Wait.Milliseconds(index).WhileAlive(this).Then(() =>
            {
                foreach (var (letter, target) in word.WordLettersList.Zip(destination.WordLettersList).ToArray())
                {
                    letter.TweenPosition(target.Position, FlightSeconds, Ease.OutSine).After(FlightDelaySeconds)
                        .Then(() =>
                        {
                            if (letter == last)
                            {
                                done?.Invoke();
                            }
                        });
                }
            });
        }
    }

    protected override void OnFirstFrame() => CallAfter(PrepareDelaySeconds, PrepareTextMethod);

    // Its own letters fly only when asked.
    protected override void OnFrame() => BeginFalling = false;

    // Child n is the n-th letter from the end of the text.
    private static bool Backwards(TextMesh text, List<GameObject> letters, List<Words> into)
    {
        var fromTheEnd = new Queue<GameObject>(Enumerable.Reverse(letters));
        var word = new Words();
        foreach (var character in Walk(text).Reverse())
        {
            if (!character.IsVisible)
            {
                word = Close(word, into);
            }
            else if (fromTheEnd.TryDequeue(out var letter))
            {
                word.WordLettersList.Add(letter);
            }
        }

        var prepared = word.WordLettersList.Count > 0;
        Close(word, into);
        return prepared;
    }
}
