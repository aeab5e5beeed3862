namespace Quorvane.Game.Scenes;

/// <summary>The blank scene that a restart passes through.</summary>
public sealed class SceneRestart(Camera camera, SceneType sceneType = SceneType.Restart) : SceneBase(sceneType, camera);
