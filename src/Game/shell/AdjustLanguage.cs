using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Switches one label or sprite to its Korean variant when the stored system language is Korean; objects only for Korean go otherwise.</summary>
public class AdjustLanguage : Component
{
    public Sprite? _uiSprite;
    public Label? _uiLabel;
    public string _textKorean = "";
    public bool _onlyForKorean;

    protected override void OnBegin() => StartRoutine(Adjust());

    private IEnumerator Adjust()
    {
        yield return Wait.Seconds(0.2f);
        if (World.Settings.GetString("systemLanguage", "") == "Korean")
        {
            if (_uiSprite != null) _uiSprite.SpriteName += "Kor";
            if (_uiLabel != null) _uiLabel.Text = _textKorean;
        }
        else if (_onlyForKorean)
        {
            GameObject.Destroy();
            yield break;
        }
        DestroyComponent();
    }
}
