using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The item dex scene's fixed labels, filled from their text keys when the scene starts.</summary>
public class TextDexItem : Component
{
    public Label? _labelBtnDexHero, _labelBtnDexExit;

    public void InitTexts()
    {
        if (_labelBtnDexHero != null) _labelBtnDexHero.Text = Book.Get("PlayUiConfigHeroDex");
        if (_labelBtnDexExit != null) _labelBtnDexExit.Text = Book.Get("PlayUiRecruitBtnClose");
    }
}
