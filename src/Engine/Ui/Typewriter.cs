namespace IdleBattle.Engine;

/// <summary>
/// Types its label's text out letter by letter. Switching it on restarts it from the first letter;
/// switching it off shows the whole text. <see cref="Restart"/> starts again at any time.
/// </summary>
public sealed class Typewriter : Component
{
    private float _progress;

    public float CharsPerSecond { get; set; } = 20f;
    public bool IsPlaying { get; private set; }
    public event Action? Finished;

    private Label? Label => GameObject.GetComponent<Label>();

    protected internal override void OnEnabled() => Restart();

    protected internal override void OnDisabled()
    {
        IsPlaying = false;
        if (Label is { } label) label.VisibleCharacters = -1;
    }

    public void Restart()
    {
        _progress = 0;
        IsPlaying = true;
        if (Label is { } label) label.VisibleCharacters = 0;
    }

    /// <summary>Shows the whole text at once and ends the typing.</summary>
    public void Finish()
    {
        if (Label is { } label) label.VisibleCharacters = -1;
        if (!IsPlaying) return;
        IsPlaying = false;
        Finished?.Invoke();
    }

    protected internal override void OnFrame(float dt)
    {
        if (!IsPlaying || Label is not { } label) return;
        _progress += dt * CharsPerSecond;
        int shown = (int)(_progress + 1e-4f); // sums of frame times fall a hair short of whole numbers
        if (shown >= label.CharacterCount) Finish();
        else label.VisibleCharacters = shown;
    }
}
