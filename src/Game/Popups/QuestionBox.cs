using Brewhaven.Data;

namespace Brewhaven.Popups;

/// <summary>
/// The yes/no box every store opens before it spends. The body always reads the localized
/// "Are you sure?"; only the latest call's two callbacks are kept.
/// </summary>
public sealed class QuestionBox : MonoBehaviour
{
    /// <summary>The main scene's box; set when the scene is built, since the box starts hidden and wakes only when first shown.</summary>
    public static QuestionBox? instance;
    static readonly ProcessState processState = ProcessState.Register(() => instance = null);

    public Text? TextBox, Negatelabel, Confirmlabel;
    public Action? YesAction, NoAction;

    public void EnableBox(string Question, Action? iYesAction, Action? iNoAction, string ConfirmText, string NegateText)
    {
        if (TextBox != null) TextBox.text = LanguageWizard.GetGameText((int)Sheets.Game.rowIds.str_confirm);
        if (Confirmlabel != null) Confirmlabel.text = ConfirmText;
        if (Negatelabel != null) Negatelabel.text = NegateText;
        YesAction = iYesAction;
        NoAction = iNoAction;
        gameObject.SetActive(true);
    }

    public void CallYesAction()
    {
        gameObject.SetActive(false);
        YesAction?.Invoke();
    }

    public void CallNoAction()
    {
        gameObject.SetActive(false);
        NoAction?.Invoke();
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape)) CallNoAction();
    }
}
