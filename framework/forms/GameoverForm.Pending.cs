namespace tovel.plina.form;

public partial class GameoverForm() : FormBase(0);
