/*
 * Handles the title screen's credits and privacy buttons. Both are refused while the opening is
 * busy, and the credits hold that same busy flag while their dialog is open, so the game cannot be
 * started behind it.
 */
using System.Collections;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The opening's credits and privacy-page buttons. The privacy page's address is a setting.</summary>
public class ManagerOpeningMisc : Component
{
    public const string PrivacyAddressKey = "privacyPolicyAddress";
    public const string DefaultPrivacyAddress = "https://www.example.com/privacy";

    [Wired] public ManagerOpening _managerOpening = null!;
    private readonly StringBuilder _stringBuilder = new();

    /// <summary>Contributors by section: characters, icons and interface.</summary>
    public string[] _characterArtists = { "IdleBattle Art Team" };
    public string[] _iconArtists = { "IdleBattle Art Team" };
    public string _interfaceArtist = "IdleBattle Art Team";

    /// <summary>
    /// Read from the settings at each use; the constant serves only when the key is not set.
    /// </summary>
    public string PrivacyAddress => World.Settings.GetString(PrivacyAddressKey, DefaultPrivacyAddress);

    public void ClickCredit()
    {
        if (_managerOpening.IsBusy()) return;
        StartRoutine(Credit());
    }

    public IEnumerator Credit()
    {
        var opening = _managerOpening;
        var screen = opening._managerScreen;
        var dialog = screen._dialog;
        opening.SetBusy(true);
        screen.BeforeOpenDialog(true);
        // The builder is kept between calls, so it is cleared first; otherwise a second opening
        // would show the credits twice.
        _stringBuilder.Clear().Append("[64FF64]Special Thanks![-]");
        Section("\n\n[FF7FFF][Characters][-]\n", _characterArtists);
        Section("\n\n[FF7F32][Icons][-]\n", _iconArtists);
        Section("\n\n[6499FF][UI][-]\n", new[] { _interfaceArtist });
        // A null second text leaves the dialog with a single button.
        yield return dialog.DialogLoop(Enums.DialogCharacter.Larvina, _stringBuilder.ToString(), "Yay!", null, true, true);
        screen.StartRoutine(screen.AfterCloseDialog(true));
        opening.SetBusy(false);
    }

    private void Section(string heading, string[] names)
    {
        // Two names A and B give " A, B" below the heading; an empty list leaves the heading
        // alone.
        _stringBuilder.Append(heading);
        for (int i = 0; i < names.Length; i++)
        {
            _stringBuilder.Append(' ').Append(names[i]);
            if (i < names.Length - 1) _stringBuilder.Append(',');
        }
    }

    public void ClickLinkPolicy()
    {
        if (_managerOpening.IsBusy()) return;
        World.App.OpenUrl(PrivacyAddress);
    }
}
