/*
 * Derives a form from LibraryFormBase and hands its constructor the number 201.
 */
namespace tovel.plina.form;

public partial class LanguageSelectForm : LibraryFormBase
{
    public LanguageSelectForm(string[] languages, int index, string customPackLocation) : base(201) { }
    public string[] GetResults() => throw new NotImplementedException();
}
