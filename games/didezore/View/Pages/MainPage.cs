/*
 * Fills and wires the page once, in OnInit: the coin count and the words are read there, and each
 * button gets a handler that passes a scene number to wexscene or goes back through MainUI.
 */
using Orvane;
using Velmor.Common;

namespace DidezOre;

/// <summary>The game's own main page, which is reached from the editor.</summary>
[XIB("GameMain")]
public sealed class MainPage : SceneComponent
{
    [OUTLET]
    private readonly Button btnPlay = null!;

    [OUTLET("config")]
    private readonly Button btnConf = null!;

    [OUTLET("coins.title")]
    private readonly Label txt_coin = null!;

    protected override void OnInit()
    {
        var user = UserFile.GetInstance().Data;
        var words = new LanguageUtilities(Runtime.Resources.ReadText(LanguageUtilities.VocabularyPath), user);
        txt_coin.Text = user.coin.ToText();
        btnPlay.Text = words.Convert("Play");
        btnPlay.OnClick = () => wexscene!.OnChangeScene((int)SceneName.GamePlay);
        btnConf.OnClick = () => wexscene!.OnChangeScene((int)SceneName.ConfigScene);
        // Evaluated at the click, so the list gets the stage of the battle saved by then, or stage
        // 0 if there is none.
        this["btnLevels"].OnClick = () => wexscene!.OnPushScene((int)SceneName.ModeSelect, user.savedBattle?.stage ?? 0);
        this["btnHome"].OnClick = MainUI.Instance.BackMainPage;
    }
}
