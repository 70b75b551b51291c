namespace Tavimo;

/// <summary>
/// The picture of the jigsaw after a level: the pieces that the level earns fly in one by one, and a finished picture
/// pays its coins and makes way for the next.
/// </summary>
public sealed class JigSawPuzzleScript : Component
{
    public const string FillerTag = "FillBarFiller";
    public const string TextTag = "FillBarText";
    private const float FlightSeconds = 0.75f;
    private const float NextPictureDelay = 1.5f;
    private const int NextPictureMilliseconds = 200;
    private const float SwapSeconds = 0.5f;
    private static readonly Vector2 FlightStart = new(-300, -800);

    /// <summary>Raised when a picture is finished.</summary>
    public event Action? jigsawPuzzleCompleteEvent;

    public GameObject? continueBtn;
    public required JigSawPuzzleDateBase[] jigSawPuzzleDateBase;
    public int currentSelectedPuzzleNum;
    public int currentSelectedPuzzlePieceNum = -1;
    public int totalNoOfPartsAvailableInThisPuzzle;
    public GameObject? fillBarGameObj;
    public Image? fillerImg;
    public TextMesh? fillbartext;
    public int totalNoOfPiecesToUnlock;
    public bool isSnapping;
    public int tempPieces;

    /// <summary>Raised with a picture's index in the frame that saves it as finished, for its coins to be paid.</summary>
    public Action<int>? PictureFinished;

    /// <summary>The picture on show. After the last is finished it stays on show, and earns nothing more.</summary>
    public JigSawPuzzleDateBase Current => jigSawPuzzleDateBase[Math.Min(currentSelectedPuzzleNum, jigSawPuzzleDateBase.Length - 1)];

    public bool AllFinished => currentSelectedPuzzleNum >= jigSawPuzzleDateBase.Length;

    // Set while the pieces still to fly are placed at once.
    private bool settling;

    public static int LevelsFor(int picture)
    {
        var table = SDKIDs.numbersOfLevelsRequiredToCompleteTheSinglePuzzleArray;
        return picture < table.Length ? table[picture] : 0;
    }

    /// <summary>Flies the chosen piece from below into its slot.</summary>
    public void EnableingJigsawPieces()
    {
        ShowCount(SDKDataHolder.NumberOfPiecesCollectedTillNow);
        var flight = Current.tempGameObj;
        if (flight.ActiveSelf || currentSelectedPuzzlePieceNum < 0)
        {
            return;
        }

        var piece = Current.jigSawPuzzlePieces[currentSelectedPuzzlePieceNum];
        var slot = piece.Get<PuzzleElement>();
        flight.Rect.AnchoredPosition = FlightStart;
        flight.Rect.Size = piece.Rect.Size;
        flight.Get<Image>().Sprite = piece.Get<Image>().Sprite;
        // Every flight sets off small and grows into its slot, not from the size at which the last one landed.
        flight.LocalScale = Vector3.One * 0.6f;
        flight.SetActive(true);
        flight.SiblingIndex = int.MaxValue;
        flight.TweenScale(new Vector3(slot.thisUIScaleValue, slot.thisUIScaleValue, 0), FlightSeconds, Ease.InBack);
        flight.TweenAnchored(slot.thisUIPositionValue.XY(), FlightSeconds, Ease.InBack).Then(OnPieceSnappingMethod);
    }

    /// <summary>The landing: the piece is saved as placed, and the next one flies or the picture is finished.</summary>
    public void OnPieceSnappingMethod()
    {
        var pieces = totalNoOfPartsAvailableInThisPuzzle;
        SDKDataHolder.SetTheSelectedPuzzlePiece(currentSelectedPuzzlePieceNum);
        Current.tempGameObj.SetActive(false);
        var piece = Current.jigSawPuzzlePieces[currentSelectedPuzzlePieceNum];
        piece.SetActive(true);
        piece.Get<PuzzleElement>().isVisible = true;
        continueBtn?.SetActive(false);
        // A bounce and a click as each piece lands show the player which piece this level added.
        if (!settling)
        {
            piece.PunchScale(new Vector3(0.12f, 0.12f, 0), 0.3f, swings: 1);
            HubSounds.ButtonDown();
        }

        SDKDataHolder.currentSelJigSawPieceNum++;
        SDKDataHolder.NumberOfPiecesCollectedTillNow++;
        ShowCount(SDKDataHolder.NumberOfPiecesCollectedTillNow);
        if (SDKDataHolder.currentSelJigSawPieceNum >= pieces)
        {
            FinishPicture();
        }

        tempPieces++;
        Log.Info($"TP:{tempPieces}");
        isSnapping = false;
        if (tempPieces < totalNoOfPiecesToUnlock && UnlockingPuzzlePiecesMethod())
        {
            if (!settling)
            {
                EnableingJigsawPieces();
            }
        }
        else
        {
            Log.Info("ENJBBB!!");
        }
    }

    /// <summary>
    /// Places at once the pieces that this level has earned and that have not landed yet, for a player who moves on
    /// while they fly.
    /// </summary>
    public void SettleRemaining()
    {
        Tween.Kill(Current.tempGameObj);
        settling = true;
        while (tempPieces < totalNoOfPiecesToUnlock && (isSnapping || UnlockingPuzzlePiecesMethod()))
        {
            OnPieceSnappingMethod();
        }

        settling = false;
    }

    public void enableUnlockedPiecesTillNow()
    {
        for (var i = 0; i < totalNoOfPartsAvailableInThisPuzzle; i++)
        {
            if (SDKDataHolder.DoesThisPuzzlePieceAlreadySel(i) == 1)
            {
                Log.Info($"i:{i}");
                Current.jigSawPuzzlePieces[i].SetActive(true);
            }
        }
    }

    public void disableAllPuzzlePieces() => Array.ForEach(Current.jigSawPuzzlePieces, piece => piece.SetActive(false));

    public void goToNextPuzzleMethod()
    {
        jigsawPuzzleCompleteEvent?.Invoke();
        _ = ActivateNextJigsawPuzzle(NextPictureMilliseconds);
    }

    /// <summary>Shrinks the finished picture away and grows the next one in, with its empty bar.</summary>
    public async Routine ActivateNextJigsawPuzzle(int delay)
    {
        await Wait.Milliseconds(delay).WhileAlive(this);
        var finished = jigSawPuzzleDateBase[currentSelectedPuzzleNum - 1];
        if (AllFinished)
        {
            return;
        }

        finished.jigSawFinalImage.GameObject.TweenScale(0, SwapSeconds, Ease.InBack).Then(() =>
        {
            finished.JigSawGameObj.SetActive(false);
            finished.tempGameObj.SetActive(false);
            ShowPicture(Current);
            Current.JigSawGameObj.LocalScale = Vector3.Zero;
            Current.JigSawGameObj.TweenScale(1, SwapSeconds, Ease.OutBack);
        });
        fillerImg?.FillAmount = 0;
        totalNoOfPartsAvailableInThisPuzzle = Current.jigSawPuzzlePieces.Length;
        ShowCount(0);
    }

    /// <summary>How many pieces this level earns of the current picture.</summary>
    public int NumberOfPiecesToUnlockInThisPuzzle() => AllFinished ? 0 : JigsawRules.PiecesPerLevel(
        totalNoOfPartsAvailableInThisPuzzle, LevelsFor(currentSelectedPuzzleNum), SDKDataHolder.NumberOfPiecesCollectedTillNow);

    /// <summary>A piece of the current picture that is not placed yet, or -1.</summary>
    public int SelectingTheRandomPuzzle(int count) =>
        JigsawRules.ChoosePiece(count, piece => SDKDataHolder.DoesThisPuzzlePieceAlreadySel(piece) == 1, Dice.Source);

    /// <summary>The bar stands under the picture in every game that shows one.</summary>
    public void settingFillBarPositionInDiffGames()
    {
        var y = SDKIDs.currentGamePlayerisPlaying switch
        {
            GamesList.Misfitz => -276f,
            GamesList.Sorvik => -53.4f,
            GamesList.Pobbler => -171f,
            GamesList.Brickle => -222f,
            GamesList.Fennix => -477f,
            _ => (float?)null,
        };
        if (y is { } height && fillBarGameObj is not null)
        {
            Log.Info("Setting-fill-bar!!");
            fillBarGameObj.Rect.AnchoredPosition = new Vector2(0, height);
        }
    }

    protected override void OnFirstFrame()
    {
        isSnapping = false;
        currentSelectedPuzzleNum = SDKDataHolder.currentSelJigSawPuzzleGameObj;
        Log.Info($"currentSelJigSawPuzzleGameObj:{currentSelectedPuzzleNum}");
        totalNoOfPartsAvailableInThisPuzzle = Current.jigSawPuzzlePieces.Length;
        totalNoOfPiecesToUnlock = NumberOfPiecesToUnlockInThisPuzzle();
        ShowPicture(Current);
        if (AllFinished)
        {
            Current.jigSawFinalImage.Color = Color.White;
        }

        fillerImg?.FillAmount = AllFinished ? 1 : (float)SDKDataHolder.currentSelJigSawPieceNum / totalNoOfPartsAvailableInThisPuzzle;
        ShowCount(SDKDataHolder.NumberOfPiecesCollectedTillNow);
    }

    protected override void OnFrame()
    {
        if (tempPieces < totalNoOfPiecesToUnlock && !isSnapping)
        {
            UnlockingPuzzlePiecesMethod();
        }
    }

    /// <summary>Chooses the next piece to fly and places the bar; false when no piece is left to place.</summary>
    public bool UnlockingPuzzlePiecesMethod()
    {
        currentSelectedPuzzlePieceNum = SelectingTheRandomPuzzle(totalNoOfPartsAvailableInThisPuzzle);
        if (currentSelectedPuzzlePieceNum < 0)
        {
            // The saved counts ran ahead of the placed pieces: this view has nothing more to place.
            totalNoOfPiecesToUnlock = tempPieces;
            return false;
        }

        SelectAndSetPuzzlePiece();
        return true;
    }

    /// <summary>A piece is chosen: no other is chosen until it lands, and the bar stands where this game wants it.</summary>
    public void SelectAndSetPuzzlePiece()
    {
        isSnapping = true;
        settingFillBarPositionInDiffGames();
    }

    /// <summary>Shows the current picture whole, with its bar when it has one.</summary>
    public void DisableJigsawPuzzleMethod()
    {
        Current.jigSawFinalImage.GameObject.SetActive(true);
        fillBarGameObj?.SetActive(true);
    }

    // The index, the counts and the coins are saved in one frame, so closing the game part-way loses nothing.
    private void FinishPicture()
    {
        SDKDataHolder.currentSelJigSawPieceNum = 0;
        SDKDataHolder.NumberOfPiecesCollectedTillNow = 0;
        disableAllPuzzlePieces();
        Current.jigSawFinalImage.Color = Color.White;
        PictureFinished?.Invoke(currentSelectedPuzzleNum);
        currentSelectedPuzzleNum++;
        SDKDataHolder.currentSelJigSawPuzzleGameObj = currentSelectedPuzzleNum;
        Log.Info($"currentSelJigSawPuzzle:{currentSelectedPuzzleNum}");

        // After the last picture the counts stay full, so the finished picture earns nothing more.
        if (AllFinished)
        {
            SDKDataHolder.NumberOfPiecesCollectedTillNow = totalNoOfPartsAvailableInThisPuzzle;
        }

        totalNoOfPiecesToUnlock = tempPieces + 1;
        CallAfter(NextPictureDelay, goToNextPuzzleMethod);
    }

    private void ShowPicture(JigSawPuzzleDateBase picture)
    {
        foreach (var other in jigSawPuzzleDateBase)
        {
            other.JigSawGameObj.SetActive(other == picture);
        }

        picture.jigSawFinalImage.GameObject.SetActive(true);
        picture.jigSawFinalImage.GameObject.LocalScale = Vector3.One;
        picture.tempGameObj.SetActive(false);
    }

    private void ShowCount(int collected)
    {
        fillbartext?.Text = $"{collected}/{totalNoOfPartsAvailableInThisPuzzle}";
        fillerImg?.FillAmount = (float)collected / Math.Max(1, totalNoOfPartsAvailableInThisPuzzle);
    }
}
