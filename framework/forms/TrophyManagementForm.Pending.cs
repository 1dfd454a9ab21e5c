namespace tovel.plina.form;

public partial class TrophyManagementForm() : FormBase(0);
