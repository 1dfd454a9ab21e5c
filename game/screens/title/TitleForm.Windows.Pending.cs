namespace form;

public partial class TitleForm { public string newGameName_ = ""; public int selectSave_; }
public partial class RankForm() : MyFormBase(3);
