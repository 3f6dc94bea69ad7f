# Quillmere: русский.
#
# Глоссарий:
#   room = комната          tidy = убрать, прибраться, порядок    hint = подсказка    coins = монеты
#   duster = метёлка        brush = щётка                         sponge = губка      stars = звёзды
#   map = карта             daily reward = награда дня            Relaxed rooms = Без таймера
#   Keep my rooms = Сохранять комнаты                             Strong glow = Яркая подсветка
# Обращение на «ты», тёплый и короткий тон.

## Title and loading
game-title = Quillmere
loading = Загрузка...
play = Играть

## The map
map-title = Выбери комнату
map-hint-wide = Нажми на комнату, чтобы играть; стрелки или перетаскивание выберут другую
map-hint-tall = Нажми на комнату; перетащи или используй стрелки
map-hint-keep-rooms = Комнаты закрываются при каждом запуске: Настройки, Сохранять комнаты оставит их открытыми
map-locked = Убери комнату { $before } ({ $name }), чтобы открыть комнату { $room }
map-card = { $room }  { $name }
room-1 = Спальня
room-2 = Ванная
room-3 = Кухня
room-4 = Гостиная
room-5 = Кабинет
room-6 = Игровая
room-7 = Прихожая
room-8 = Гардеробная

## Leaving the map
leave-title = Вернуться в начало?
leave-kept = Твои комнаты останутся открытыми: Сохранять комнаты включено.
leave-locks = Если уйти с карты, все комнаты, кроме первой, снова закроются.
    Сохранять комнаты оставит их открытыми сейчас и при каждом запуске.
yes = Да
no = Нет

## Quit
quit-title = Выйти из Quillmere?
quit = Выйти
quit-game = Выйти из игры

## Settings
settings-title = Настройки
settings-on = Вкл.
settings-off = Выкл.
settings-music = Музыка
settings-music-says = Мелодии на всех экранах; ползунок задаёт их громкость.
settings-sound = Звуки
settings-sound-says = Щелчки, колокольчики и тиканье часов; ползунок задаёт громкость.
settings-fullscreen = Весь экран
settings-fullscreen-says = Игра занимает весь экран (также по F11).
settings-click-to-carry = Нести щелчком
settings-click-to-carry-says = Щёлкни по вещи, чтобы взять её, и ещё раз, чтобы положить.
settings-relaxed = Без таймера
settings-relaxed-says = Без обратного отсчёта: не спеши, начиная со следующей комнаты.
settings-keep-rooms = Сохранять комнаты
settings-keep-rooms-says = Открытые комнаты останутся открытыми и в следующий раз.
settings-strong-glow = Яркая подсветка
settings-strong-glow-says = Чёткий контур вокруг того, что ты несёшь, и мест из подсказки.
settings-page-sound = Звук
settings-page-display = Экран
settings-page-play = Игра
settings-page-language = Язык
settings-language-says = Язык игры; меняется сразу.

## How to play
help-title = Как играть
help-drag = Перетащи каждую вещь на её место
    или брось в мусорное ведро.
help-tap = Нажми на кривую или неубранную вещь,
    чтобы поправить её.
help-wipe = Возьми метёлку, щётку или губку
    и ототри грязь.
help-hint = Застрял? Подсказка ненадолго покажет
    убранную комнату. Успей до конца!

## Daily reward
daily-title = Награда дня
daily-subtitle = Заходи каждый день: награды растут!
daily-day = День { $day }
daily-fresh-start = Всё сначала!
daily-collect = Забрать
daily-grand-prize = День 6: главный приз, { NUMBER($coins) } { $coins ->
        [one] монета
        [few] монеты
       *[many] монет
    }!
daily-hooray = Ура!

## Rating
rate-title = Нравится Quillmere?
rate-ask = Нажми на звезду и скажи, насколько здесь уютно.
rate-no-thanks = Нет, спасибо

## More games
more-title = Другие игры
more-soon = Новые уютные игры от нашей маленькой студии уже в пути.
more-coming-soon = скоро
more-puzzles = Головоломки
more-gardens = Сады
more-tunes = Мелодии
more-gardens-soon = Quillmere: Сады - скоро

## The room
paused = Пауза
resume = Продолжить
room-done-title = Комната убрана!
room-done-message = Всё на своих местах.
win-title = Все комнаты убраны!
win-message = Весь дом сияет чистотой.
    Спасибо за уборку!
result-time = Убрано за { $time }.
result-new-best = Убрано за { $time }: новый рекорд!
result-best = Убрано за { $time }, рекорд { $best }.
rule-relaxed = Три звезды без подсказок, две — не больше чем с тремя.
rule-timed = Три звезды, если осталась половина времени, две — если четверть.
time-up-title = Время вышло
more-time-title = Ещё время?
more-time-offer = Посмотреть короткое видео
    и получить ещё { $seconds } { $seconds ->
        [one] секунду
        [few] секунды
       *[many] секунд
    }?
watch = Смотреть
no-thanks = Нет, спасибо
hints-title = Ещё подсказки?
hints-video-buy = Посмотреть короткое видео ради подсказки?
    Или купи её: у тебя { $coins ->
        [one] { NUMBER($coins) } монета
        [few] { NUMBER($coins) } монеты
       *[many] { NUMBER($coins) } монет
    }.
hints-video-short = Посмотреть короткое видео ради подсказки?
    Подсказка стоит { NUMBER($price) } монет, а у тебя { NUMBER($coins) }.
hints-used-buy = Подсказки за видео закончились.
    Купи одну: у тебя { $coins ->
        [one] { NUMBER($coins) } монета
        [few] { NUMBER($coins) } монеты
       *[many] { NUMBER($coins) } монет
    }.
hints-used-short = Подсказки за видео закончились.
    Подсказка стоит { NUMBER($price) } монет, а у тебя { NUMBER($coins) }.
hints-buy = Купить за { NUMBER($price) }
not-now = Не сейчас
video-not-available = Сейчас видео нет
ok = ОК

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Комнаты, звёзды и монеты сохранятся.
    До скорого!
quit-kept-first = Звёзды и монеты сохранятся.
    До скорого!
quit-kept-locks = Звёзды и монеты сохранятся.
    Все комнаты, кроме первой, снова закроются.
    Сохранять комнаты в настройках оставит их открытыми.
time-up-relaxed-on = Часы остановились раньше, чем комната была убрана.
    Без таймера включено: Играть без таймера
    начнёт эту комнату заново без часов.
time-up-relaxed-off = Часы остановились раньше, чем комната была убрана.
    Играть без таймера включит Без таймера и
    начнёт эту комнату заново без часов.
play-relaxed = Играть без таймера
hints-free-buy = Бесплатные подсказки закончились.
    Купи одну: у тебя { $coins ->
        [one] { NUMBER($coins) } монета
        [few] { NUMBER($coins) } монеты
       *[many] { NUMBER($coins) } монет
    }.
hints-free-short = Бесплатные подсказки закончились.
    Подсказка стоит { NUMBER($price) } монет, а у тебя { NUMBER($coins) }.
earned-coins = Ты заработал { $coins ->
        [one] { NUMBER($coins) } монету
        [few] { NUMBER($coins) } монеты
       *[many] { NUMBER($coins) } монет
    }.
earned-all = Все монеты этой комнаты уже заработаны.
earned-beat = Побей свой лучший результат по звёздам, чтобы заработать ещё.
map-locked-order = Комнаты открываются по порядку: сначала убери комнату { $before } ({ $name })
save-title = Твой прогресс
save-recovered-copy = Сохранённый прогресс был повреждён. Игра оставила всё, что смогла прочитать, а остальное взяла из последней исправной копии. Повреждённый файл сохранён как { $aside }.
save-recovered = Сохранённый прогресс был повреждён. Игра оставила всё, что смогла прочитать. Повреждённый файл сохранён как { $aside }.
save-restored = Файла прогресса { $file } не было, поэтому игра взяла прогресс из последней исправной копии { $copy }.
save-cannot = Прогресс нельзя сохранить: { $why }. Игра продолжается и помнит всё, что ты делаешь, до выхода.
save-why-unreadable = файл { $file } не читается ({ $reason }), поэтому он оставлен как есть
save-why-stuck = файл { $file } повреждён и его нельзя убрать в сторону ({ $reason }), поэтому он оставлен как есть
save-why-changed = { $file } изменила другая копия игры или другая программа, поэтому он оставлен как есть
save-why-taken = другая копия игры заняла папку данных { $folder } после её удаления
save-why-taken-what = другая копия игры заняла папку данных { $folder } после её удаления ({ $reason })
save-why-denied = игре нельзя записывать в папку данных { $folder }
save-why-gone = папки данных { $folder } больше нет, и её нельзя создать заново
save-why-readonly = папка данных { $folder } на диске только для чтения
save-why-full = диск с папкой { $folder } заполнен
save-why-quota = место на диске, выделенное для { $folder }, закончилось
save-why-disk = диск с папкой { $folder } сообщает об ошибке
save-why-failed = не удалось записать в { $folder } ({ $reason })

## The simulated advert
ad-headline-interstitial = Мыло «Лужеягодка»
    пузыри, что напевают песенку
ad-headline-video = Досмотри до конца
    и получи награду
ad-reward-earned = Награда получена!
ad-thanks = Спасибо за просмотр
ad-reward-in = Награда через { $seconds }
ad-ends-in = Реклама закончится через { $seconds }
ad-close = Закрыть
ad-skip = Пропустить

## Make a room
maker-title = Создать комнату
maker-no-task = У комнаты пока нет задания: добавь хотя бы одну вещь для уборки.
maker-saved = Твоя комната сохранена.
maker-not-saved = Комната ещё не сохранена: сначала исправь то, что обведено.
maker-save-changes = Сохранить изменения в этой комнате перед уходом?
maker-name-hint = Нажми на название, чтобы ввести новое.
maker-name-done = Нажми Enter, когда название готово.
maker-typing = Введи название комнаты: оно будет на её карточке на карте.
maker-kind-dirt = грязь, которую надо стереть
maker-kind-untidy = вещи, которые надо поправить
maker-kind-things = вещи, которые надо убрать
maker-start = Нажми на картинку внизу, чтобы поставить её в комнату, потом перетащи туда, откуда она начинает.
maker-working = Перетащи вещь на её начальное место, а её бледную копию — туда, где ей место.
maker-choose-first = Сначала нажми на вещь в комнате, чтобы выбрать её.
maker-pick-holder = Теперь нажми на вещь, в которую она кладётся.
maker-pick-twin = Теперь нажми на её двойника: вещь с той же картинкой, которая может занять её место.
maker-no-store = В этом запуске игры комнаты сохранить нельзя.
maker-grid-on = Привязка к сетке включена.
maker-grid-off = Привязка к сетке выключена.
maker-countdown = В комнате есть обратный отсчёт.
maker-relaxed = Комната без таймера, без обратного отсчёта.
maker-problems = { $n ->
        [one] { $n } вещь мешает закончить комнату: она обведена.
        [few] { $n } вещи мешают закончить комнату: они обведены.
       *[many] { $n } вещей мешают закончить комнату: они обведены.
    }
maker-save-failed = Не удалось сохранить комнату: { $reason }
maker-palette-group = Картинки из комнаты «{ $room }»: { $kind }.
maker-task-move = Задание: перетащи «{ $name }» на место.
maker-task-move-into = Задание: перетащи «{ $name }» на место в «{ $holder }».
maker-task-move-change = Задание: перетащи «{ $name }» на место, чтобы там навести порядок.
maker-task-move-change-into = Задание: перетащи «{ $name }» на место в «{ $holder }», чтобы там навести порядок.
maker-task-change = Задание: нажми на «{ $name }», чтобы поставить аккуратную картинку.
maker-task-dispose = Задание: перетащи «{ $name }» в мусорное ведро.
maker-task-rotate = Задание: нажми, чтобы выпрямить «{ $name }».
maker-task-clean = Задание: протри «{ $name }» инструментом «{ $tool }».
maker-task-erase = Задание: нажми, чтобы убрать «{ $name }».
maker-task-none = С «{ $name }» ничего нельзя сделать.
maker-task-twin = { $task } Её двойник может занять то же место.
maker-same-start = «{ $a }» и «{ $b }» начинают с одного места.
maker-same-end = «{ $a }» и «{ $b }» нужно одно и то же место.
maker-nothing-to-do = С «{ $a }» ничего нельзя сделать, так что комнату никогда не закончить.
maker-no-tool = Чтобы протереть «{ $a }», нужна метёлка, щётка или губка.
maker-no-start = У «{ $a }» нет места, откуда начать.
maker-start-outside = Начало «{ $a }» за рамкой комнаты.
maker-no-end = У «{ $a }» пока нет места для порядка.
maker-end-outside = Место «{ $a }» за рамкой комнаты.
maker-starts-on-own-end = Начало и место «{ $a }» совпадают, так что оно никогда не освободится.
maker-end-is-start = Место «{ $a }» — это начало «{ $b }», так что оно никогда не освободится.
maker-takes-place-of = «{ $a }» может занять место «{ $b }», но «{ $b }» не может в ответ занять место «{ $a }».
maker-holder-missing = «{ $holder }», куда должна попасть «{ $a }», нет в комнате.
maker-holder-does-not-wait = «{ $holder }» никогда не примет «{ $a }».
maker-only-moved-go-in = Внутрь другой вещи может попасть только то, что перетаскивают на место, так что «{ $a }» не может.
maker-only-tapped-wait = Ждать другие вещи может только то, на что нажимают, так что «{ $a }» не может.
maker-never-comes = «{ $a }» ждала бы «{ $needed }», который так и не попадёт внутрь.

## The player's own rooms
rooms-name-empty = Комнате нужно название.
rooms-name-ends = Название комнаты не может начинаться или заканчиваться пробелом или точкой и не может содержать две точки подряд.
rooms-not-there = такого файла нет
rooms-too-many = Комнат с таким названием уже слишком много; сначала переименуй или удали некоторые.
rooms-heading = Твои комнаты
rooms-made = Сделано тобой
rooms-no-coins = Комнаты игроков не приносят монет.
rooms-name-too-long = В названии комнаты может быть не больше { $max } символов.
rooms-name-character-blank = В названии комнаты могут быть только буквы, цифры, пробелы и несколько знаков.
rooms-name-character = В названии комнаты не может быть символа «{ $c }»: используй буквы, цифры, пробелы и несколько знаков.
rooms-name-reserved = «{ $name }» — имя, которое компьютер оставляет себе; выбери другое.
rooms-no-such-room = Комнаты с названием «{ $name }» нет.
rooms-already-there = Комната с названием «{ $name }» уже есть.
rooms-taken-as = Это название уже у комнаты «{ $other }»; выбери название, отличное от «{ $name }».
rooms-not-a-file = В папке комнат под именем «{ $name }» лежит что-то, что не является файлом комнаты, поэтому оно не трогается.
rooms-not-kept = Комната «{ $name }» не сохранена: { $why }.
rooms-refused = В файл комнаты { $file } нельзя сыграть: { $why }.
rooms-cannot-open = Файл { $file } не открывается: { $why }.
rooms-copy-failed = Не удалось сохранить копию { $file }: { $why }.
rooms-copied = Копия «{ $name }» сохранена как { $path }.
rooms-cannot-save = Комнату нельзя сохранить: { $why }.
rooms-folder-is-link = Папка комнат { $folder } — это ссылка в другое место, поэтому игра не читает и не пишет там комнаты.
rooms-folder-is-file = На месте папки комнат { $folder } лежит файл, поэтому игра не хранит там комнаты.
rooms-cards-heading = Комнаты игроков
rooms-cards-heading-line = Сделаны в редакторе или открыты из файла. Монет не приносят.
rooms-cards-heading-none = Перетащи файл комнаты в окно или открой его здесь.
rooms-open-file = Открыть файл
rooms-ribbon = От игрока
rooms-cannot-play = В этот файл комнаты нельзя сыграть.
rooms-delete-title = Удалить эту комнату?
rooms-delete-question = Комната «{ $name }» и её рекорды будут удалены навсегда.
rooms-delete = Удалить
rooms-card-name = { $name }
daily-caption = Комната дня: { $room }
daily-best = Твой лучший результат сегодня: { $time }.
daily-no-best = Каждый день новые вещи на новых местах.
files-refused-title = Файл комнаты
files-open-title = Открыть файл комнаты
files-save-title = Сохранить копию комнаты
files-filter-name = Комнаты Quillmere
files-no-dialog = Не удалось открыть системное окно файлов ({ $why }). Перетащи файл комнаты в окно игры.

maker-btn-undo = Отменить
maker-btn-redo = Вернуть
maker-btn-grid = Сетка
maker-btn-backdrop = Фон
maker-btn-timer = Таймер
maker-btn-save = Сохранить
maker-btn-back = Назад
maker-btn-task = Задание
maker-btn-turn = Повернуть
maker-btn-bigger = Больше
maker-btn-smaller = Меньше
maker-btn-front = Вперёд
maker-btn-holder = Кладётся в
maker-btn-twin = Близнец
maker-btn-copy = Копия
maker-btn-delete = Удалить
maker-btn-dont-save = Не сохранять
maker-btn-stay = Остаться
