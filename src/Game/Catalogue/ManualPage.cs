using Brewhaven.Data;

namespace Brewhaven.Catalogue;

/// <summary>One page of the user manual: a game text and the objects shown with it.</summary>
public sealed class ManualPage
{
    public GameObject[] objectsForPage = [];
    /// <summary>The row of the game-text table the page reads.</summary>
    public int textID;

    public void EnablePage(Text? label)
    {
        if (label != null) label.text = LanguageWizard.GetGameText(textID);
        SetObjects(true);
    }

    public void SetObjects(bool state)
    {
        foreach (var go in objectsForPage) if (go != null) go.SetActive(state);
    }

    public void DisableObjects() => SetObjects(false);
}
