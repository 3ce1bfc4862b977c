using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The one question box of the game: a speaker portrait with a name plate, a question in a
/// scrolling area, up to seven answer buttons and a close button. A feature runs
/// <see cref="DialogLoop"/> (or <see cref="Simple"/>), waits for it and reads <see cref="_answer"/>.
/// A question asked while another waits takes the box over: the old one ends with NewDialog. Only
/// the question that holds the box frees it and ends its time-out, so an old question that ends
/// during a takeover (answered or closed in that moment) cannot leave the new one waiting unseen.
/// </summary>
public class Dialog : Component
{
    public const int ButtonCount = 7;
    public const float PortraitShownX = -570f;
    public const float PortraitHiddenX = -1460f;
    private const int TypewriterMaxLines = 16;
    private const int QuestionAreaLines = 10;

    private static readonly string[] DefaultSprites = { "btnRed", "btnGreen", "btnYellow", "btnPurple", "btnBlack", "btnPiece", "btnPink" };

    private static readonly (string Sprite, int Atlas, string NameKey)[] Speakers =
    {
        ("", 0, ""), ("kayla", 0, "DialogName1"), ("xarfax", 1, "DialogName5"), ("jaina", 0, "DialogName0"),
        ("raina", 0, "DialogName2"), ("lavina", 0, "DialogName3"), ("rne", 0, "DialogName4"), ("white", 0, "DialogName9"),
        ("kukai", 1, "DialogName10"), ("sara", 1, "DialogName7"), ("lidia", 1, "DialogName8"), ("pepper", 1, "DialogName6"),
    };

    [Wired] public GameObject _transform = null!;
    [Wired] public ScrollView _scrolViewDialog = null!;
    [Wired] public Label _labelQuestion = null!;
    [Wired] public Label _labelCharactername = null!;
    [Wired] public GameObject _transformCharacter = null!;
    [Wired] public GameObject _goSpriteHelper = null!;
    [Wired] public Sprite _spriteHelper = null!;
    [Wired] public Label[] _aLabelBtns = new Label[ButtonCount];
    [Wired] public GameObject[] _aContainersBtns = new GameObject[ButtonCount];
    [Wired] public Button[] _aSpriteBtns = new Button[ButtonCount];
    [Wired] public BoxCollider[] _aColliderBtns = new BoxCollider[ButtonCount];
    [Wired] public GameObject _goName = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaName = null!;
    [Wired] public Typewriter _typewriterSpeech = null!;
    public string[] _atlasIllust = { "illust0", "illust1" };
    [Wired] public BoxCollider _boxColliderBtnClose = null!;
    [Wired] public ManagerScreen _managerScreen = null!;

    public Enums.DialogAnswer _answer = Enums.DialogAnswer.NewDialog;
    public Enums.DialogCharacter _character;
    public bool _isBusy;
    public bool _isOpen;
    public bool _isTimeout;
    public float _timeout;
    /// <summary>The number of the last question asked: the one that holds the box.</summary>
    public int _question;

    /// <summary>Lays out the shown answer buttons in one row (the scene's choice of layout).</summary>
    public Action<Dialog>? LayoutButtons { get; set; }

    public bool IsBusy() => _isBusy;

    /// <summary>The sprite of answer button i when the caller names none.</summary>
    public static string DefaultButtonSprite(int index) => DefaultSprites[index];

    public void SetTimeout(float duration)
    {
        _isTimeout = true;
        _timeout = duration;
    }

    public void ClickAnswer(int index)
    {
        if (index < 0 || index >= ButtonCount) return;
        _answer = (Enums.DialogAnswer)(index + (int)Enums.DialogAnswer.Answered0);
    }

    public void ClickClose() => _answer = Enums.DialogAnswer.Timeout;

    /// <summary>
    /// Asks a question with up to seven answers (a null text hides its button; a null colour takes
    /// the button's own sprite). answer1 comes before answer0. The caller dims the screen first.
    /// </summary>
    public IEnumerator DialogLoop(Enums.DialogCharacter character, string stringQuestion, string? answer1, string? answer0,
        bool isTypewriter, bool isTween, string? answer2 = null, string? answer3 = null, string? answer4 = null,
        string? colorBtn0 = "btnRed", string? colorBtn1 = "btnGreen", string? colorBtn2 = "btnYellow",
        string? colorBtn3 = "btnPurple", string? colorBtn4 = "btnBlack", string? answer5 = null, string? answer6 = null,
        string? colorBtn5 = "btnPiece", string? colorBtn6 = "btnPink")
    {
        _isBusy = true;
        yield return Ask(character, stringQuestion, isTypewriter, isTween,
            new[] { answer0, answer1, answer2, answer3, answer4, answer5, answer6 },
            new[] { colorBtn0, colorBtn1, colorBtn2, colorBtn3, colorBtn4, colorBtn5, colorBtn6 });
    }

    /// <summary>A two-button question that dims the screen before and lifts it after by itself.</summary>
    public IEnumerator Simple(Enums.DialogCharacter character, string stringQuestion, string? answer1, string? answer0,
        bool isTypewriter = true, bool isTween = true, string? colorBtn0 = "btnRed", string? colorBtn1 = "btnGreen")
    {
        _isBusy = true;
        Screen.BeforeOpenDialog(true);
        yield return Ask(character, stringQuestion, isTypewriter, isTween,
            new[] { answer0, answer1, null, null, null, null, null },
            new[] { colorBtn0, colorBtn1, null, null, null, null, null });
        if (GameObject.ActiveInHierarchy) StartRoutine(Screen.AfterCloseDialog(true));
    }

    private ManagerScreen Screen => _managerScreen;

    private IEnumerator Ask(Enums.DialogCharacter character, string question, bool isTypewriter, bool isTween,
        string?[] answers, string?[] colours)
    {
        int number = ++_question;
        var previous = _answer;
        _answer = Enums.DialogAnswer.NewDialog;
        if (previous == Enums.DialogAnswer.Unanswered) yield return Wait.Seconds(0.6f);
        // A later question took the box during the handover wait: this one ends unasked.
        if (number != _question) yield break;

        _answer = Enums.DialogAnswer.Unanswered;
        _character = character;
        ShowQuestion(question ?? "", isTypewriter);
        ShowButtons(answers, colours);
        Open(isTween);

        yield return Wait.While(() => _answer == Enums.DialogAnswer.Unanswered && number == _question);

        // Taken over: the box is the new question's once it is asked (without a handover wait when
        // this one was answered in the same moment), so only a box still being handed over closes.
        bool isTakenOver = number != _question;
        if (!isTakenOver || _answer != Enums.DialogAnswer.Unanswered) Close(isTween);
        if (isTakenOver) yield break;
        _isTimeout = false;
        if (_answer != Enums.DialogAnswer.NewDialog) _isBusy = false;
    }

    private void ShowQuestion(string question, bool isTypewriter)
    {
        int lines = question.Split('\n').Length;
        string text = lines < QuestionAreaLines ? new string('\n', QuestionAreaLines - lines) + question : question;
        bool typed = isTypewriter && lines <= TypewriterMaxLines;
        _typewriterSpeech.Enabled = false;
        _labelQuestion.Text = text;
        if (typed)
        {
            _typewriterSpeech.Enabled = true;
            _typewriterSpeech.Restart();
        }
    }

    private void ShowButtons(string?[] answers, string?[] colours)
    {
        for (int i = 0; i < ButtonCount; i++)
        {
            var container = _aContainersBtns[i];
            if (answers[i] == null)
            {
                container.SetActive(false);
                continue;
            }
            container.SetActive(true);
            _aLabelBtns[i].Text = answers[i]!;
            ShellArt.SetButtonSprite(_aSpriteBtns[i], colours[i] ?? DefaultSprites[i]);
        }
        LayoutButtons?.Invoke(this);
    }

    private void SetColliders(bool on)
    {
        foreach (var c in _aColliderBtns) c!.Enabled = on;
        _boxColliderBtnClose.Enabled = on;
        // The question area scrolls by drags; it takes no touches while the box is closed or closing.
        if (_scrolViewDialog.GameObject.GetComponent<BoxCollider>() is { } scroll) scroll.Enabled = on;
    }

    private bool HasSpeaker => _character != Enums.DialogCharacter.Nothing && (int)_character < Speakers.Length;

    public void Open(bool isTween)
    {
        if (!isTween) MovePortraitTo(PortraitShownX);
        if (_isOpen) return;
        _isOpen = true;

        if (HasSpeaker)
        {
            _goSpriteHelper.SetActive(true);
            if (isTween)
            {
                _transformCharacter.KillTweens();
                _transformCharacter.TweenMoveX(PortraitShownX, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
                {
                    if (!_isOpen) return;
                    _goName.SetActive(true);
                    _tweenAlphaName.Play(0, 1, 0.5f);
                });
            }
            else
            {
                _goName.SetActive(true);
                _tweenAlphaName.PlayInstant(1);
            }
            var speaker = Speakers[(int)_character];
            ShowPortrait(_spriteHelper, _atlasIllust[speaker.Atlas], speaker.Sprite);
        }

        _transform.KillTweens();
        if (isTween)
        {
            _transform.TweenScale(new Vector3(1, 1, 1), 0.45f).SetEase(Ease.OutBounce).OnComplete(() =>
            {
                if (_isOpen) SetColliders(true);
            });
        }
        else
        {
            _transform.LocalScale = Vector3.One;
            SetColliders(true);
            _labelCharactername.Alpha = 1;
        }

        if (HasSpeaker) _labelCharactername.Text = Book.Get(Speakers[(int)_character].NameKey);
    }

    public void Close(bool isTween)
    {
        _scrolViewDialog.ResetPosition();
        _isOpen = false;
        SetColliders(false);
        _transform.KillTweens();
        if (isTween)
        {
            _transform.TweenScale(new Vector3(0, 0, 1), 0.45f).SetEase(Ease.InBack);
            _tweenAlphaName.Play(1, 0, 1f);
        }
        else
        {
            _transform.LocalScale = new Vector3(0, 0, 1);
            _labelCharactername.Alpha = 0;
        }
        if (HasSpeaker)
        {
            _transformCharacter.KillTweens();
            _transformCharacter.TweenMoveX(PortraitHiddenX, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
            {
                if (_isOpen) return;
                _goName.SetActive(false);
                _goSpriteHelper.SetActive(false);
            });
        }
    }

    /// <summary>The speaker's portrait, or a plain panel while the portrait art is missing.</summary>
    private static void ShowPortrait(Sprite sprite, string atlas, string name)
    {
        sprite.Atlas = atlas;
        sprite.SpriteName = name;
        if (Sprites.Has(atlas, name))
        {
            sprite.SetFrame(null);
            sprite.Color = Rgba.White;
        }
        else
        {
            sprite.SetFrame(ShellArt.Rounded);
            sprite.Color = new Rgba(0.35f, 0.28f, 0.5f, 0.9f);
        }
    }

    private void MovePortraitTo(float x)
    {
        _transformCharacter.KillTweens();
        _transformCharacter.LocalPosition = new Vector3(x, _transformCharacter.LocalPosition.Y, 0);
    }

    protected override void OnFrame(float dt)
    {
        if (!_isTimeout) return;
        if (_timeout > 0) _timeout -= dt;
        else
        {
            _isTimeout = false;
            _answer = Enums.DialogAnswer.Timeout;
        }
    }
}
