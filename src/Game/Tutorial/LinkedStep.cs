namespace Brewhaven.Tutorial;

/// <summary>One guided step: the hint shown while it runs, and who is told when it ends.</summary>
public sealed class LinkedStep
{
    /// <summary>Set by the manager to its <see cref="TutorialManager.OnEndStep"/> before the step starts.</summary>
    public Action? StepEnded;
    /// <summary>The step's own trigger; <see cref="TriggerNext"/> takes itself off it.</summary>
    public Action? triggerAction;
    /// <summary>The hint shown while the step runs.</summary>
    public GameObject? tutorialObject;

    public void Trigger()
    {
        if (tutorialObject != null) tutorialObject.SetActive(true);
    }

    /// <summary>Ends the step: the hint goes and the manager moves on.</summary>
    public void TriggerNext()
    {
        triggerAction -= TriggerNext;
        if (tutorialObject != null) tutorialObject.SetActive(false);
        StepEnded?.Invoke();
    }
}
