namespace form;

/// <summary>A button that a service lends to other screens: a picture at half size, which swells while held.</summary>
/// <param name="Value">Tells the button's touch area from the screen's own.</param>
readonly record struct PictureButton(int Value)
{
    const int TouchId = GameView.ID_DLGSEL;

    /// <summary>Draws the button at a point of the view, whatever the origin, and makes it touchable.</summary>
    public void Draw(Graphics g, Seb face, int x, int y)
    {
        g.PushOrigin(0, 0);
        if (GameView.GetInstance().CheckTouch(TouchId, Value)) DrawPressed(g, face, x, y);
        else DrawHalfSize(g, face, x, y);

        Sprite area = face.Get(0, 0);
        GameView.AddTouch(g, TouchId, x + area.TransX / 2, y + area.TransY / 2, area.W / 2, area.H / 2, Value);
        g.PopOrigin();
    }

    public bool Owns(TouchEvent e) => e.component is { id: TouchId } touched && touched.value == Value;

    static void DrawHalfSize(Graphics g, Seb face, int x, int y)
    {
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f));
        face.Draw(g, x, y);
        g.PopMatrix();
    }

    static void DrawPressed(Graphics g, Seb face, int x, int y)
    {
        g.PushBlendMode(Graphics.BLEND_COLOR, 255, 255, 255, 128);
        g.PushMatrix(Matrix.ScaleTemporary(1.1f, 1.1f));
        DrawHalfSize(g, face, x, y);
        g.PopMatrix();
        g.PopBlendMode();
    }
}
