namespace Tavimo;

/// <summary>
/// Breaks its label into loose letters, grouped by word, and flies them to an end point, where each one vanishes.
/// It can also let them fall, or move them there one after another.
/// </summary>
public class KineticText : Component
{
    private const float FlightSeconds = 0.5f;
    private const float FlightDelaySeconds = 0.1f;
    private const float StepSeconds = 0.3f;

    /// <summary>Starts nothing; it is cleared on the next frame.</summary>
    public bool BeginFalling;

    public float FallTorque = 10;
    public float ExplosionForce = 20;
    public GameObject? ExplosionLocation;
    public float ExplosionRadius = 10;
    public float ExplosionUpwardsModifier = 0.2f;
    public ForceMode ExplosionForceMode = ForceMode.VelocityChange;
    public GameObject? EndPosition;
    public GenmojiManager? genmojiManager;

    /// <summary>Set to break the text up and start the flight.</summary>
    public bool EnablePreparingText;

    public List<Words> WordsList { get; } = [];

    public bool TextPrepared { get; protected set; }

    /// <summary>Every letter ever readied, for the fall.</summary>
    public List<KineticCharacter> KineticCharacters { get; } = [];

    public TextMesh LinkedText => GameObject.Get<TextMesh>();

    /// <summary>Readies the letters, then flies them; <paramref name="done"/> follows the last one's landing.</summary>
    public virtual void PrepareText(Action? done)
    {
        var letters = new Queue<GameObject>(LetterObjects.Letters(LinkedText));
        var word = new Words();
        foreach (var character in Walk(LinkedText))
        {
            if (!character.IsVisible)
            {
                word = Close(word, WordsList);
            }
            else if (letters.TryDequeue(out var letter))
            {
                AddKineticCharacter(letter, character);
                word.WordLettersList.Add(letter);
            }
        }

        TextPrepared = KineticCharacters.Count > 0;
        if (TextPrepared)
        {
            Close(word, WordsList);
        }

        EnableLettersAnimation(done);
    }

    /// <summary>Word k leaves k milliseconds after the first, so that all practically leave together.</summary>
    public virtual void EnableLettersAnimation(Action? done)
    {
        var words = WordsList.ToArray();
        var last = words.LastOrDefault(word => word.WordLettersList.Count > 0)?.WordLettersList[^1];
        foreach (var (index, word) in words.Index())
        {
            Wait.Milliseconds(index).WhileAlive(this).Then(() =>
            {
                foreach (var letter in word.WordLettersList.ToArray())
                {
                    var end = EndPosition?.Position ?? letter.Position;
                    letter.TweenPosition(end, FlightSeconds, Ease.OutSine).After(FlightDelaySeconds).Then(() =>
                    {
                        letter.SetActive(false);
                        if (letter == last)
                        {
                            done?.Invoke();
                        }
                    });
                }
            });
        }
    }

    /// <summary>Drops every readied letter, spinning, with a push from <see cref="ExplosionLocation"/>.</summary>
    public void PerformFall()
    {
        var centre = (ExplosionLocation ?? GameObject).Position.XY();
        foreach (var character in KineticCharacters)
        {
            var body = character.LinkedRB;
            body.IsKinematic = false;
            body.AddTorque(new Vector3(Spin(), Spin(), Spin()));
            body.AddExplosionForce(
                ExplosionForce, centre, ExplosionRadius, ExplosionUpwardsModifier, ExplosionForceMode);
        }
    }

    /// <summary>Moves the letters to the end point one after another.</summary>
    public async Routine MoveToEndPosition()
    {
        foreach (var letter in GameObject.Children.ToArray())
        {
            await letter.TweenPosition(EndPosition?.Position ?? letter.Position, StepSeconds, Ease.OutSine);
        }
    }

    /// <summary>Puts the letter's middle on its object's origin, where the character was drawn.</summary>
    protected void AddKineticCharacter(GameObject letter, TextCharacter character)
    {
        letter.Rect.AnchoredPosition = character.Center;
        letter.With(new BoxCollider { Size = character.Size }).With(new LetterBody(), out var body);
        KineticCharacters.Add(new KineticCharacter(body));
    }

    /// <summary>The characters up to the end of the text, or up to a character 0.</summary>
    protected static IEnumerable<TextCharacter> Walk(TextMesh text) =>
        text.Characters.TakeWhile(character => character.Character != '\0');

    /// <summary>Lists the word if it holds a letter, and begins the next.</summary>
    protected static Words Close(Words word, List<Words> into)
    {
        if (word.WordLettersList.Count > 0)
        {
            into.Add(word);
        }

        return new Words();
    }

    // Enabled again for a new text: the old words lose their letters, and the next flight readies the new ones.
    protected override void OnEnable()
    {
        if (TextPrepared)
        {
            WordsList.ForEach(word => word.WordLettersList.Clear());
            TextPrepared = false;
        }
    }

    protected override void OnFrame()
    {
        BeginFalling = false;
        if (EnablePreparingText && !TextPrepared)
        {
            PrepareText(() => genmojiManager?.EnableFinalPromptImage(true, null));
        }
    }

    private float Spin() => Dice.Range(-FallTorque, FallTorque);
}
