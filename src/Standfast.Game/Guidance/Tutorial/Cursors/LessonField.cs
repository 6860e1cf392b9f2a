using Standfast.Cameras;
using Standfast.Levels;
using Standfast.Views;

namespace Standfast.Tutorial;

/// <summary>The battle under a lesson: its objects, their views, and the camera that shows them on the screen.</summary>
public readonly record struct LessonField(Level Level, ViewService Views, CameraController Camera);
