using System.Globalization;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Screens;

/// <summary>Shows the player's coins on a label, and follows the balance as the daily reward adds to it or a hint
/// is bought.</summary>
public class CoinCount : Behaviour
{
    public Label? txtCoins;
    private int _shown = -1;

    protected override void OnLateUpdate()
    {
        var coins = Progress.Coins;
        if (coins == _shown || txtCoins == null)
            return;
        _shown = coins;
        txtCoins.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
