/*
 * Fired by TutorialService when it completes a step; CompletedCount already includes that step.
 */
namespace Standfast.Tutorial;

public sealed record TutorialStepFinished(string Key, int CompletedCount);

public sealed record TutorialFinished;
