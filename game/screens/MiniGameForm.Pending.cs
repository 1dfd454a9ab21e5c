/*
 * Throws NotImplementedException from each of these three methods, so a caller must not count on a
 * result.
 */
namespace form;

public partial class MiniGameForm
{
    public void DrawEffect_fukidashi(Graphics g, Effect effect) => throw new NotImplementedException();
    public void DrawEffect_bonusPt(Graphics g, Effect effect) => throw new NotImplementedException();
    public int GetEvaFavorImpress(int index) => throw new NotImplementedException();
}
