namespace data;

// Three-by-three arithmetic, for solving which elements give a wanted price, cost and stock.
public partial class Menu
{
    static readonly float[][] ret_mat = JTool.MakeArray<float[][]>(3, 3);
    static readonly float[] ret = new float[3];

    /// <summary>The inverse, in an array that the next call overwrites.</summary>
    public float[][] GetMatInverse(float[][] m)
    {
        float determinant = 0;
        for (int column = 0; column < 3; column++) determinant += m[0][column] * Cofactor(m, 0, column);
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++) ret_mat[column][row] = Cofactor(m, row, column) / determinant;
        return ret_mat;
    }

    /// <summary>The product of a matrix and a vector, in an array that the next call overwrites.</summary>
    public float[] MultiMat(float[][] mat1, float[] mat2)
    {
        (float x, float y, float z) = (mat2[0], mat2[1], mat2[2]);
        for (int row = 0; row < 3; row++) ret[row] = mat1[row][0] * x + mat1[row][1] * y + mat1[row][2] * z;
        return ret;
    }

    // Taking the other rows and columns in cyclic order supplies the sign.
    static float Cofactor(float[][] m, int row, int column)
    {
        (int r1, int r2, int c1, int c2) = ((row + 1) % 3, (row + 2) % 3, (column + 1) % 3, (column + 2) % 3);
        return m[r1][c1] * m[r2][c2] - m[r1][c2] * m[r2][c1];
    }
}
