/*
 * Sets one factor for both X and Y from the screen's aspect ratio at start, then removes itself,
 * so a later window resize is not followed.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Scales its object for the screen's proportions against a reference layout size, once.</summary>
public class AdjustScaleForResolution : Component
{
    public float _standardHeight = 720f;
    public float _standardWidth = 1280f;

    protected override void OnBegin()
    {
        var (w, h) = World.App.ScreenSize;
        if (w > 0 && h > 0)
        {
            // With the default 1280 by 720, 1920x1080 gives 1280 * 0.5625 / 720 = 1 and 1024x768
            // gives about 1.33.
            float scale = _standardHeight >= _standardWidth
                ? _standardHeight * (w / (float)h) / _standardWidth
                : _standardWidth * (h / (float)w) / _standardHeight;
            GameObject.LocalScale = new Vector3(scale, scale, 1);
        }
        DestroyComponent();
    }
}
