global using QuorUtils.Events;
global using QuorUtils.QuorPrefs;
global using QuorUtils;
global using Wallop.Game.Character;
global using Wallop.Game.Core;
global using Wallop.Ui;
global using Wallop.Utility;
