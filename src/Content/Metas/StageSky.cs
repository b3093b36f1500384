namespace HiddenHorns.Content.Metas;

/// <summary>Raises the stage's sky with the first meta, and keeps it up between metas, until a level is back in view.</summary>
internal sealed class StageSky(SceneObject sky, SceneObject stage) : Component
{
    protected override void OnLateFrame()
    {
        if (Managers.Levels._currentLevelObj is { IsLive: true })
        {
            sky.Hide();
            return;
        }
        for (var i = 0; i < stage.Children.Count; i++)
            if (stage.Children[i].IsActive)
                sky.Show();
    }
}
