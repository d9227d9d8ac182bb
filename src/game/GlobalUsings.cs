global using QuorUtils;
global using QuorUtils.Events;
global using QuorUtils.QuorPrefs;
global using Wallop.Ui;
global using Wallop.Utility;
